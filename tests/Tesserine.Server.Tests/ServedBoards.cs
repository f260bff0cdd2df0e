using System.Text.Json.Nodes;

namespace Tesserine.Server.Tests;

/// <summary>What a server served, and whether it holds together: a rank is a place on its board, and so on.</summary>
internal sealed record ServedBoards(
    Dictionary<string, List<JsonNode>> Players, List<JsonNode> Teams, Dictionary<int, JsonNode> Ranks,
    List<Answer> Answers)
{
    public bool IsEmpty => Players["global"].Count == 0;

    public string Text => string.Join('\n', Answers.Select(answer => answer.Text));

    static readonly EqualityComparer<JsonNode> Same =
        EqualityComparer<JsonNode>.Create((one, other) => JsonNode.DeepEquals(one, other), row => 0);

    public string? Fault()
    {
        if (Answers.FirstOrDefault(answer => answer.Status != OK) is { } failed)
        {
            return failed.Text.Contains("\"error\"", StringComparison.Ordinal)
                ? $"answered {(int)failed.Status} with its body"
                : $"an empty {(int)failed.Status}";
        }
        var world = Players["global"];
        var ordered = world.OrderByDescending(row => (int)row["wins"]!).ThenBy(row => (int)row["id"]!).ToList();
        if (!ordered.SequenceEqual(world))
            return "the world board is out of order";
        foreach (var (board, rows) in Players.Where(board => board.Key != "global"))
        {
            var country = Uri.UnescapeDataString(board);
            if (!world.Where(row => (string?)row["country"] == country).SequenceEqual(rows, Same))
                return $"the board of {country} is not the world's players of {country}";
        }

        foreach (var (id, player) in Ranks)
        {
            var country = (string?)player["country"];
            int[] places =
            [
                world.FindIndex(row => (int)row["id"]! == id) + 1,
                Players.GetValueOrDefault(Uri.EscapeDataString(country!))?.FindIndex(row => (int)row["id"]! == id) + 1
                    ?? 0,
            ];
            if (player["ratings"]!.AsArray().Select(rank => (int)rank!).SequenceEqual(places) is false)
                return $"player {id} is ranked {player["ratings"]!.ToJsonString()} but stands at {string.Join(',', places)}";
        }

        foreach (var team in Teams)
        {
            var members = world.Where(row => (int)row["team"]! == (int)team["id"]!).ToList();
            if ((int)team["members_count"]! != members.Count || (int)team["score"]! != members.Sum(row => (int)row["wins"]!))
                return $"team {team["id"]} does not add up to its members";
        }

        return null;
    }

    /// <summary>Which values differ from those stored, by their keys.</summary>
    public string Difference(ServedBoards truth)
    {
        var keys = new SortedSet<string>();
        Compare(Players["global"], truth.Players["global"], "player");
        Compare(Teams, truth.Teams, "team");
        return keys.Count == 0 ? "in the order of equals" : $"with other {string.Join(", ", keys)}";

        void Compare(List<JsonNode> mine, List<JsonNode> stored, string kind)
        {
            var theirs = stored.ToDictionary(row => (int)row["id"]!);
            foreach (var row in mine)
            {
                if (!theirs.TryGetValue((int)row["id"]!, out var was))
                    keys.Add($"{kind} ids");
                else
                    keys.UnionWith(row.AsObject().Where(value => !JsonNode.DeepEquals(value.Value, was[value.Key]))
                        .Select(value => $"{kind} {value.Key}s"));
            }

            if (mine.Count != stored.Count)
                keys.Add($"{kind} counts");
        }
    }
}
