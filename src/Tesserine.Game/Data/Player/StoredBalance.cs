using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tesserine.Game.Data;

/// <summary>
/// Reads a stored balance into what the game can hold: nothing below 0, and nothing above the largest integer, at
/// which adding coins saturates, however large the number in the file. Written as a plain number.
/// </summary>
sealed class StoredBalance : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out double number)
            && (number % 1 == 0 || double.IsInfinity(number))
            ? (int)Math.Clamp(number, 0, int.MaxValue)
            : throw new JsonException("A balance is a whole number.");

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}
