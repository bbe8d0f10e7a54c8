using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Silverdust.Game;

/// <summary>The save document. Reading starts from a new player's record and lays the document over it.</summary>
public static class SaveJson
{
    static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new Members(),
        Converters = [new WithoutNullEntries()],
        CheckAdditionalContent = true,
        DateParseHandling = DateParseHandling.None,
        TypeNameHandling = TypeNameHandling.None,
    };

    public static string Write(SaveData save, bool prettyPrint = true) =>
        JsonConvert.SerializeObject(save, prettyPrint ? Formatting.Indented : Formatting.None, Settings);

    /// <summary>The record of a document; null for an empty text or JSON null.</summary>
    /// <exception cref="JsonException">The document is unreadable.</exception>
    public static SaveData? Read(string json)
    {
        try
        {
            using var reader = new FiniteReader(new StringReader(json));
            return Newtonsoft.Json.JsonSerializer.Create(Settings).Deserialize<SaveData>(reader);
        }
        catch (Exception failure) when (failure is OverflowException or InvalidCastException or FormatException)
        {
            throw new JsonSerializationException(failure.Message, failure);
        }
    }

    /// <summary>The record of a document that is a save: null for an empty text or JSON null.</summary>
    /// <exception cref="NotASaveException">The document is an object with none of a save's members.</exception>
    /// <exception cref="JsonException">The document is unreadable.</exception>
    public static SaveData? ReadSave(string json) =>
        Read(json) is not { } save ? null
        : HasAnyMember(json) ? save
        : throw new NotASaveException();

    // Any object reads as a new player's record, so a document that names nothing of a save would pass for one.
    static bool HasAnyMember(string json)
    {
        var contract = (JsonObjectContract)Settings.ContractResolver!.ResolveContract(typeof(SaveData));
        return JObject
            .Parse(json)
            .Properties()
            .Any(member =>
                contract.Properties.GetClosestMatchProperty(member.Name) is { Writable: true, Ignored: false }
            );
    }

    sealed class Members : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
        {
            var property = base.CreateProperty(member, serialization);
            if (!property.Writable)
                property.ShouldDeserialize = _ => false;
            var type = property.PropertyType!;
            if (type == typeof(double) || type == typeof(float))
                property.ValueProvider = new FiniteNumber(property.ValueProvider!, member.Name);
            // A null record, list, map or id counts as absent, so that the fresh one stays.
            else if (type.IsClass && (type != typeof(string) || member.Name == "id"))
                property.NullValueHandling = NullValueHandling.Ignore;
            return property;
        }
    }

    /// <summary>Never writes NaN or infinity, and refuses to read them.</summary>
    sealed class FiniteNumber(IValueProvider member, string name) : IValueProvider
    {
        public object? GetValue(object target) => Finite(member.GetValue(target));

        public void SetValue(object target, object? value)
        {
            if (!Equals(value, Finite(value)))
                throw new JsonSerializationException($"'{name}' is not a finite number.");
            member.SetValue(target, value);
        }

        static object? Finite(object? value) =>
            value switch
            {
                float number => (object)Amounts.Finite(number, float.MaxValue),
                double number => Amounts.Finite(number, double.MaxValue),
                _ => value,
            };
    }

    /// <summary>Refuses NaN and infinity anywhere in a document, even in a member that the game would skip.</summary>
    sealed class FiniteReader(TextReader text) : JsonTextReader(text)
    {
        public override bool Read()
        {
            var more = base.Read();
            if (Value is double number && !double.IsFinite(number))
                throw new JsonReaderException($"'{Path}' is not a finite number.");
            return more;
        }
    }

    /// <summary>Fills the list or map that is already there, and skips null entries.</summary>
    sealed class WithoutNullEntries : JsonConverter<ICollection>
    {
        public override bool CanWrite => false;

        public override ICollection? ReadJson(
            JsonReader reader,
            Type objectType,
            ICollection? existingValue,
            bool hasExistingValue,
            Newtonsoft.Json.JsonSerializer serializer
        )
        {
            var entries = JToken.Load(reader);
            foreach (var entry in entries.Children().Where(IsNull).ToList())
                entry.Remove();
            serializer.Populate(entries.CreateReader(), existingValue!);
            return existingValue;
        }

        public override void WriteJson(
            JsonWriter writer,
            ICollection? value,
            Newtonsoft.Json.JsonSerializer serializer
        ) => throw new NotSupportedException();

        static bool IsNull(JToken entry) => (entry is JProperty member ? member.Value : entry).Type == JTokenType.Null;
    }
}

/// <summary>A readable document that is not a save, such as <c>{}</c>.</summary>
public sealed class NotASaveException() : JsonSerializationException("The document holds none of a save's members.");
