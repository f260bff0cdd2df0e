using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tesserine.Game.Data;

/// <summary>
/// Reads a stored number into the range that the game can use, however large or small the number in the file.
/// Written as a plain number.
/// </summary>
abstract class StoredNumber(int least, int most) : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out double number)
            && (number % 1 == 0 || double.IsInfinity(number))
            ? (int)Math.Clamp(number, least, most)
            : throw new JsonException("A stored count is a whole number.");

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}

/// <summary>A balance: anything an integer holds, which is where adding coins saturates.</summary>
sealed class StoredBalance() : StoredNumber(int.MinValue, int.MaxValue);

/// <summary>
/// A count of matches in one mode: within what the server takes for the totals of all modes, 10 million each.
/// </summary>
sealed class StoredCount() : StoredNumber(0, Statistics.MostMatches);
