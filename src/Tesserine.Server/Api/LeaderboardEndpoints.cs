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
        // The name is not part of the route: see BoardAddress. The empty one is the board of those with no country.
        api.MapGet("leaderboards/players/",
            (HttpContext context, int? limit, int? offset, Database database, CancellationToken deadline) =>
                database.ReadAsync(sql => ReadPage(sql, Players.Ranked, Range(context, limit, offset)), deadline));
        api.MapGet("leaderboards/teams/",
            (HttpContext context, int? limit, int? offset, Database database, CancellationToken deadline) =>
                database.ReadAsync(sql => ReadPage(sql, Teams.Ranked, Range(context, limit, offset)), deadline));
    }

    static BoardRange Range(HttpContext context, int? limit, int? offset)
    {
        if (limit is < 1 or > MaxLimit || offset < 0)
            throw RefusalException.BadRequest($"The limit is 1 to {MaxLimit} and the offset is not negative.");

        var name = BoardAddress.NameOf(context);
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
