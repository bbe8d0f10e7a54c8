/*
 * Reads a Vector2 from a JSON array or a lone number, so that 5 and [5, 5] mean the same, and
 * writes it back as an array of X and Y.
 */
using Newtonsoft.Json;

namespace Silverdust.Game;

/// <summary>A vector as [x, y]; a lone number stands for both.</summary>
sealed class PairConverter : JsonConverter<Vector2>
{
    public override Vector2 ReadJson(
        JsonReader reader,
        Type type,
        Vector2 old,
        bool hasOld,
        Newtonsoft.Json.JsonSerializer json
    ) =>
        reader.TokenType == JsonToken.StartArray
            ? new(json.Deserialize<float[]>(reader))
            : new(json.Deserialize<float>(reader));

    public override void WriteJson(JsonWriter writer, Vector2 value, Newtonsoft.Json.JsonSerializer json) =>
        json.Serialize(writer, new[] { value.X, value.Y });
}
