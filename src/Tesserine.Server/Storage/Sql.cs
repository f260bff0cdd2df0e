/*
 * Wraps one open connection that the caller owns; each call builds its command through Command,
 * runs it and disposes it before returning.
 */
using Microsoft.Data.Sqlite;

namespace Tesserine.Server.Storage;

/// <summary>Runs statements. Values never enter the text: they are bound, in order, to ?1, ?2 and so on.</summary>
internal sealed class Sql(SqliteConnection connection)
{
    public void Execute(string text, params ReadOnlySpan<object?> values)
    {
        using var command = Command(text, values);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Throws unless exactly one row comes back, which suits INSERT with RETURNING.
    /// </summary>
    public int Number(string text, params ReadOnlySpan<object?> values) =>
        Rows(text, row => row.GetInt32(0), values).Single();

    public List<T> Rows<T>(string text, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var command = Command(text, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    SqliteCommand Command(string text, ReadOnlySpan<object?> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = text;
        // Index 0 is bound as ?1, since SQLite counts from one; a plain null would count as unset
        // and throw.
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
