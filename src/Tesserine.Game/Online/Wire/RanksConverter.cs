/*
 * Turns a JSON array of ranks into at most one entry for each PlayerRankType, and writes an array
 * back whole. Only the kept entries are checked, so a bad value after them does not fail the
 * answer.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tesserine.Game.Online;

/// <summary>Reads the world and the country rank of a "ratings" array, however long it is, and skips the rest.</summary>
sealed class RanksConverter : JsonConverter<int[]>
{
    static readonly int kept = Enum.GetValues<PlayerRankType>().Length;

    public override int[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("The ranks are no array.");
        List<int> ranks = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // Skip passes over a nested array or object whole, so its end is not taken for the end
            // of the ranks. If two are kept, [5, 12, 9] gives [5, 12]; a shorter [5] stays [5].
            if (ranks.Count == kept) reader.Skip();
            else if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out long rank))
                ranks.Add(Limits.Count(rank));
            else throw new JsonException("A rank is no whole number.");
        }

        return [.. ranks];
    }

    public override void Write(Utf8JsonWriter writer, int[] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (int rank in value) writer.WriteNumberValue(rank);
        writer.WriteEndArray();
    }
}
