/*
 * Guards doubles in stored JSON by refusing, on read, a number that overflows to infinity.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorra.Game.Save;

/// <summary>As <see cref="FiniteSingleConverter"/>, for a record that holds a double.</summary>
internal sealed class FiniteDoubleConverter : JsonConverter<double>
{
    /// <summary>
    /// 1e39 passes here, though it would overflow a float; 1e400 becomes infinity and throws.
    /// </summary>
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetDouble() is var value && double.IsFinite(value) ? value : throw new JsonException("A stored fraction is not a finite number.");

    /// <summary>
    /// Needs no check, since WriteNumberValue itself throws on NaN or infinity.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
