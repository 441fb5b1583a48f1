using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorra.Game.Save;

/// <summary>
/// A stored fraction as the game writes it: the reader takes 1e400 as infinity, which could never be written back, so that a
/// value holding one would read and then stop every save of itself. It does not read, as a name that is not text does not.
/// </summary>
internal sealed class FiniteSingleConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException("A stored fraction is not a finite number.");

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
