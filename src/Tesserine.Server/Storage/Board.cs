using Microsoft.Data.Sqlite;

namespace Tesserine.Server.Storage;

/// <summary>
/// The order of a table by its points, the older row first among equals. Pages and ranks both come from here, so a
/// rank is always the row's position on the board.
/// </summary>
/// <param name="table">A constant: it becomes part of the statements.</param>
/// <param name="columns">A constant: what <paramref name="read"/> expects.</param>
/// <param name="points">A constant: the column to order by.</param>
internal sealed class Board<T>(string table, string columns, string points, Func<SqliteDataReader, T> read)
{
    public List<T> Rows(Sql sql, BoardRange range) => sql.Rows(
        $"SELECT {columns} FROM {table} WHERE {Within(range.Country)} ORDER BY {points} DESC, id LIMIT ?2 OFFSET ?3",
        read, range.Country, range.Limit, range.Offset);

    // Two counts rather than one with OR, so that each is a single run through an index.
    public int Rank(Sql sql, string? country, int id, int ownPoints) => sql.Number(
        $"""
        SELECT 1 + (SELECT count(*) FROM {table} WHERE {Within(country)} AND {points} > ?2)
                 + (SELECT count(*) FROM {table} WHERE {Within(country)} AND {points} = ?2 AND id < ?3)
        """,
        country, ownPoints, id);

    static string Within(string? country) => country is null ? "?1 IS NULL" : "country = ?1";
}
