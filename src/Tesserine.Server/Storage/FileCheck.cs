using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Tesserine.Server.Storage;

/// <summary>
/// Looks at the database and its journals before the server opens them, and changes nothing: a file that is refused
/// stays as it was, with whatever its journal holds not yet played into it.
/// </summary>
internal static partial class FileCheck
{
    /// <summary>What this server makes, each statement with its blanks folded, by kind and name.</summary>
    static readonly Lazy<HashSet<(string Type, string Name, string Table, string Sql)>> Made = new(() =>
    {
        using var memory = new SqliteConnection("Data Source=:memory:");
        memory.Open();
        new Sql(memory).Execute(Schema.Script);
        return [.. Objects(new Sql(memory))];
    });

    public static string[] JournalsOf(string file) => [$"{file}-wal", $"{file}-shm"];

    /// <summary>
    /// What stands where a journal belongs, as SQLite takes it: unlike the file, it opens a journal only where the
    /// journal itself stands, so a link there is none, whatever it leads to.
    /// </summary>
    public static FileKind.Kind JournalKind(string journal) => FileKind.Of(journal, followsLinks: false);

    /// <summary>
    /// Whether the journal holds changes while the file holds nothing, as when the file was lost. SQLite would start
    /// afresh in it and delete the journal, with all that the journal held.
    /// </summary>
    public static bool IsOrphaned(string file) => FileKind.Of(file) != FileKind.Kind.Other
        && !(File.Exists(file) && new FileInfo(file).Length > 0)
        && JournalKind(JournalsOf(file)[0]) == FileKind.Kind.Regular && new FileInfo(JournalsOf(file)[0]).Length > 0;

    /// <summary>Refuses, with a reason for the operator, anything that cannot be served as it is.</summary>
    /// <exception cref="IOException">Something other than a file stands where the database or a journal belongs.
    /// </exception>
    /// <exception cref="SqliteException">The file is damaged, with the code <c>SQLITE_CORRUPT</c>.</exception>
    public static void Inspect(string file)
    {
        if (FileKind.Of(file) == FileKind.Kind.Other)
            throw new IOException($"{file} is no file; move it aside to start afresh, or put back the file.");
        foreach (var journal in JournalsOf(file).Where(journal => JournalKind(journal) == FileKind.Kind.Other))
        {
            throw new IOException(new FileInfo(journal).LinkTarget is null
                ? $"{journal} is no file; move it aside to start afresh, or put back the file."
                : $"{journal} is a link, which SQLite does not open; move it aside to start afresh, or put the file in "
                    + "its place.");
        }

        if (IsOrphaned(file))
        {
            throw new IOException(
                $"{file}-wal holds changes to a file that is empty or missing; move them aside, or put back the file.");
        }

        if (!File.Exists(file) || new FileInfo(file).Length == 0)
            return;

        // A reader of a file in WAL mode makes an empty journal and its index when they are missing, and leaves them.
        var made = JournalsOf(file).Where(journal => !File.Exists(journal)).ToList();
        string? fault;
        try
        {
            fault = FaultOf(file);
        }
        catch (SqliteException failure) when (!IsTheMachines(failure))
        {
            // A damaged file fails in many ways besides SQLITE_CORRUPT, and all of them mean the same here.
            fault = failure.Message.ReplaceLineEndings(" ");
        }
        catch (Exception failure) when (failure is InvalidCastException or FormatException or OverflowException)
        {
            fault = failure.Message;
        }
        finally
        {
            made.ForEach(File.Delete);
        }

        if (fault is not null)
        {
            throw new SqliteException(
                $"{file} is damaged ({fault}); move it aside to start afresh, or put back a copy.", SQLITE_CORRUPT);
        }
    }

    /// <summary>
    /// A damaged file often opens and serves until a request meets the damage, and meanwhile takes new players into
    /// it. The full check also compares every index with its table, which catches a damaged page of an index that
    /// the quick check passes; the schema must be what this server makes, or a request meets a column it lacks.
    /// </summary>
    static string? FaultOf(string file)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ConnectionString);
        connection.Open();
        var sql = new Sql(connection);
        var faults = sql.Rows("PRAGMA integrity_check(1)", row => row.GetString(0).ReplaceLineEndings(" "));
        if (faults is not ["ok"])
            return faults.FirstOrDefault() ?? "no answer to the check";
        return Objects(sql).FirstOrDefault(found => !Made.Value.Contains(found)) is { Name: not null } strange
            ? $"its {strange.Type} {strange.Name} is not one that this server makes"
            : null;
    }

    /// <summary>Faults of the machine rather than of the file: the file may well be whole, so it is not set aside.</summary>
    static bool IsTheMachines(SqliteException fault) => (fault.SqliteErrorCode & 0xff) is SQLITE_CANTOPEN
        or SQLITE_IOERR or SQLITE_BUSY or SQLITE_LOCKED or SQLITE_NOMEM or SQLITE_PERM or SQLITE_AUTH or SQLITE_READONLY
        or SQLITE_FULL or SQLITE_INTERRUPT;

    static List<(string Type, string Name, string Table, string Sql)> Objects(Sql sql) => sql.Rows(
        "SELECT type, name, tbl_name, sql FROM sqlite_schema",
        row => (row.GetString(0), row.GetString(1), row.GetString(2),
            row.IsDBNull(3) ? "" : Blanks().Replace(row.GetString(3), " ")));

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks();
}
