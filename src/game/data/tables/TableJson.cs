using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Silverdust.Game;

/// <summary>The JSON form of the tables: a row is its public fields, and nothing derived from them.</summary>
public static class TableJson
{
    public static JsonSerializerSettings Settings { get; } =
        new() { ContractResolver = new FieldsOnly(), DateParseHandling = DateParseHandling.None };

    sealed class FieldsOnly : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
            [.. objectType.GetFields(BindingFlags.Public | BindingFlags.Instance)];
    }
}
