using Microsoft.AspNetCore.Routing;

namespace Tesserine.Server.Api;

/// <summary>The boards of players and of teams, for the world or one country, a page at a time.</summary>
internal static class LeaderboardEndpoints
{
    const string WorldBoard = "global";
    const int DefaultLimit = 100;
    const int MaxLimit = 1000;

    public static void Map(IEndpointRouteBuilder api)
    {
        // Catch-all names, because those whose country is unknown have a board too and its name is empty.
        api.MapGet("leaderboards/players/{**board}",
            (string? board, int? limit, int? offset, Database database, CancellationToken deadline) =>
                database.ReadAsync(sql => ReadPage(sql, Players.Ranked, Range(board, limit, offset)), deadline));
        api.MapGet("leaderboards/teams/{**board}",
            (string? board, int? limit, int? offset, Database database, CancellationToken deadline) =>
                database.ReadAsync(sql => ReadPage(sql, Teams.Ranked, Range(board, limit, offset)), deadline));
    }

    static BoardRange Range(string? board, int? limit, int? offset)
    {
        if (limit is < 1 or > MaxLimit || offset < 0)
            throw RefusalException.BadRequest($"The limit is 1 to {MaxLimit} and the offset is not negative.");

        // Routing unescapes everything but slashes.
        var name = (board ?? "").TrimEnd('/').Replace("%2F", "/", StringComparison.OrdinalIgnoreCase);
        return new BoardRange(name == WorldBoard ? null : name, limit ?? DefaultLimit, offset ?? 0);
    }

    static Page<T> ReadPage<T>(Sql sql, Func<Sql, BoardRange, List<T>> readRows, BoardRange range)
    {
        // One row more than asked for tells whether a next page exists.
        var rows = readRows(sql, range with { Limit = range.Limit + 1 });
        return new Page<T>(
            Previous: range.Offset > 0 ? Link(Math.Max(0, range.Offset - range.Limit)) : "",
            Next: rows.Count > range.Limit ? Link(range.Offset + range.Limit) : "",
            Results: [.. rows.Take(range.Limit)]);

        string Link(int offset) => $"?limit={range.Limit}&offset={offset}";
    }
}
