/*
 * Lets the template reader turn a JSON string into a colour through Color.Hex; it works one way
 * only, since CanWrite is false and WriteJson throws.
 */
using Newtonsoft.Json;

namespace Silverdust.Game;

/// <summary>Reads a colour from "#RRGGBB" or "#RRGGBBAA".</summary>
sealed class HexColorConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type type) => type == typeof(Color) || type == typeof(Color?);

    /// <summary>
    /// Any token but a string, JSON null included, gives null.
    /// </summary>
    public override object? ReadJson(JsonReader reader, Type type, object? old, Newtonsoft.Json.JsonSerializer json) =>
        reader.Value is string text ? Color.Hex(text) : null;

    public override void WriteJson(JsonWriter writer, object? value, Newtonsoft.Json.JsonSerializer json) =>
        throw new NotSupportedException();
}
