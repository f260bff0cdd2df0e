using Microsoft.Data.Sqlite;

namespace Tesserine.Server.Storage;

/// <summary>The stored players.</summary>
internal static class Players
{
    const string Columns = "id, name, country, coalesce(team_id, 0), wins, losses";

    static readonly Board<PlayerAnswer> Board = new("players", Columns, "wins", Read);

    /// <summary>
    /// A token stands for one player, so registering again, as a game does when the answer was lost, updates and
    /// gives back the player it made the first time. Files from before may hold several: the first one is taken.
    /// </summary>
    public static (PlayerAnswer Player, bool IsNew) Register(Sql sql, PlayerBody body, Secret token)
    {
        if (sql.Rows("SELECT id FROM players WHERE token_hash = ?1 ORDER BY id LIMIT 1", row => row.GetInt32(0),
                token.Hash) is [var registered])
            return (Update(sql, registered, body, token), false);

        return (GetRanked(sql, sql.Number(
            "INSERT INTO players (token_hash, name, country, wins, losses) VALUES (?1, ?2, ?3, ?4, ?5) RETURNING id",
            token.Hash, body.Name, body.Country, body.Wins, body.Losses)), true);
    }

    /// <summary>Changes the values that the body holds and keeps the rest.</summary>
    public static PlayerAnswer Update(Sql sql, int id, PlayerBody body, Secret? token)
    {
        var player = GetOwned(sql, id, token);
        sql.Execute(
            "UPDATE players SET name = ?2, country = ?3, wins = ?4, losses = ?5 WHERE id = ?1",
            id, body.Name ?? player.Name, body.Country ?? player.Country,
            body.Wins ?? player.Wins, body.Losses ?? player.Losses);
        Teams.Recount(sql, player.Team);
        return GetRanked(sql, id);
    }

    /// <summary>Puts the player into a team, or into none, whatever the rules say.</summary>
    public static void Move(Sql sql, PlayerAnswer player, int? teamId)
    {
        sql.Execute("UPDATE players SET team_id = ?2 WHERE id = ?1", player.Id, teamId);
        Teams.Recount(sql, teamId ?? player.Team);
    }

    public static PlayerAnswer GetRanked(Sql sql, int id)
    {
        var player = Get(sql, id);
        return player with
        {
            Ratings = [Board.Rank(sql, null, id, player.Wins), Board.Rank(sql, player.Country, id, player.Wins)],
        };
    }

    /// <summary>The player, refused to anyone but the holder of the token it was registered with.</summary>
    public static PlayerAnswer GetOwned(Sql sql, int id, Secret? token)
    {
        var player = Get(sql, id);
        var hash = sql.Rows("SELECT token_hash FROM players WHERE id = ?1", row => (byte[])row[0], id).Single();
        return token is not null && token.Matches(hash)
            ? player
            : throw new RefusalException(StatusCodes.Status403Forbidden, "The token is not this player's.");
    }

    public static List<PlayerAnswer> Ranked(Sql sql, BoardRange range) => Board.Rows(sql, range);

    public static List<PlayerAnswer> OfTeam(Sql sql, int teamId) =>
        sql.Rows($"SELECT {Columns} FROM players WHERE team_id = ?1 ORDER BY wins DESC, id", Read, teamId);

    static PlayerAnswer Get(Sql sql, int id) =>
        sql.Rows($"SELECT {Columns} FROM players WHERE id = ?1", Read, id).SingleOrDefault()
        ?? throw RefusalException.NotFound("There is no such player.");

    static PlayerAnswer Read(SqliteDataReader row) => new(
        Id: row.GetInt32(0), Name: row.GetString(1), Country: row.GetString(2),
        Team: row.GetInt32(3), Wins: row.GetInt32(4), Losses: row.GetInt32(5));
}
