using Microsoft.Data.Sqlite;

namespace Tesserine.Server.Storage;

/// <summary>The stored teams.</summary>
internal static class Teams
{
    const string Columns = "id, badge_id, required_level, name, country, description, members_count, leader, score";

    static readonly Board<TeamAnswer> Board = new("teams", Columns, "score", Read);

    /// <summary>Stores a team that has no members yet and gives its id.</summary>
    public static int Add(Sql sql, TeamBody body, PlayerAnswer founder) => sql.Number(
        """
        INSERT INTO teams (badge_id, required_level, name, description, leader, country)
        VALUES (?1, ?2, ?3, ?4, ?5, ?6) RETURNING id
        """,
        body.BadgeId, body.RequiredLevel, body.Name, body.Description ?? "", founder.Id, founder.Country);

    /// <summary>
    /// Brings a team in line with its members, and removes it when it has none. The totals are stored so that a
    /// board is read from an index. The country follows the founder's, which is often looked up only later.
    /// </summary>
    public static void Recount(Sql sql, int id) => sql.Execute(
        """
        UPDATE teams SET
            (members_count, score) = (SELECT count(*), coalesce(sum(wins), 0) FROM players WHERE team_id = ?1),
            country = coalesce((SELECT country FROM players WHERE id = teams.leader AND team_id = ?1), country)
        WHERE id = ?1;
        DELETE FROM teams WHERE id = ?1 AND members_count = 0;
        """,
        id);

    public static TeamAnswer Get(Sql sql, int id) =>
        Find(sql, id) ?? throw RefusalException.NotFound("There is no such team.");

    public static TeamAnswer? Find(Sql sql, int id) =>
        sql.Rows($"SELECT {Columns} FROM teams WHERE id = ?1", Read, id) is [var team]
            ? team with { Rating = Board.Rank(sql, null, id, team.Score) }
            : null;

    public static List<TeamAnswer> Ranked(Sql sql, BoardRange range) =>
        [.. Board.Rows(sql, range).Select((team, index) => team with { Rating = range.Offset + index + 1 })];

    static TeamAnswer Read(SqliteDataReader row) => new(
        Id: row.GetInt32(0), BadgeId: row.GetInt32(1), RequiredLevel: row.GetInt32(2),
        Name: row.GetString(3), Country: row.GetString(4), Description: row.GetString(5),
        MembersCount: row.GetInt32(6), Leader: row.GetInt32(7), Score: row.GetInt32(8));
}
