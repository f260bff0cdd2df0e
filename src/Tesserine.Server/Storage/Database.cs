using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Tesserine.Server.Storage;

/// <summary>
/// The SQLite file. Requests take turns on one connection, each in a transaction of its own, so a rule that was
/// checked still holds when the change is made.
/// </summary>
internal sealed class Database : IAsyncDisposable
{
    const string FileName = "server.db";
    const int LockWaitSeconds = 1;

    readonly SqliteConnection connection;
    readonly SemaphoreSlim turn = new(1);

    Database(SqliteConnection connection) => this.connection = connection;

    public static Database Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, FileName),
            DefaultTimeout = LockWaitSeconds,
            ForeignKeys = true,
            Pooling = false,
        }.ConnectionString);
        try
        {
            connection.Open();
            CheckWhole(new Sql(connection), connection.DataSource);
            new Sql(connection).Execute(Schema.Script);
            return new Database(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>For a server with no operator: a file that cannot be opened is set aside, never overwritten.</summary>
    public static Database OpenOrStartAfresh(string folder)
    {
        try
        {
            return Open(folder);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB)
        {
            var file = Path.Combine(folder, FileName);
            var aside = $"{file}.damaged";
            for (var copy = 2; File.Exists(aside); copy++)
                aside = $"{file}.{copy}.damaged";
            File.Move(file, aside);

            // The journal holds changes to the damaged file; beside a new one it would be played into that.
            foreach (var journal in new[] { "-wal", "-shm" }.Where(journal => File.Exists(file + journal)))
                File.Move(file + journal, aside + journal);
            return Open(folder);
        }
    }

    /// <summary>
    /// A damaged file often opens and serves until a request meets the damage, and meanwhile takes new players into
    /// it. The quick check reads every page, so it costs a moment at start only.
    /// </summary>
    static void CheckWhole(Sql sql, string file)
    {
        var faults = sql.Rows("PRAGMA quick_check(1)", row => row.GetString(0).ReplaceLineEndings(" "));
        if (faults is not ["ok"])
        {
            throw new SqliteException(
                $"{file} is damaged ({faults.FirstOrDefault()}); move it aside to start afresh, or put back a copy.",
                SQLITE_CORRUPT);
        }
    }

    public Task<T> ReadAsync<T>(Func<Sql, T> work, CancellationToken deadline) =>
        TransactAsync(work, writes: false, deadline);

    public Task<T> WriteAsync<T>(Func<Sql, T> work, CancellationToken deadline) =>
        TransactAsync(work, writes: true, deadline);

    public async ValueTask DisposeAsync()
    {
        await turn.WaitAsync();
        await connection.DisposeAsync();
        turn.Release();
    }

    async Task<T> TransactAsync<T>(Func<Sql, T> work, bool writes, CancellationToken deadline)
    {
        await turn.WaitAsync(deadline);
        try
        {
            using var transaction = connection.BeginTransaction(deferred: !writes);
            var result = work(new Sql(connection));

            // A caller who has given up believes that nothing happened.
            deadline.ThrowIfCancellationRequested();
            transaction.Commit();
            return result;
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode == SQLITE_BUSY)
        {
            throw RefusalException.TimedOut();
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode == SQLITE_FULL)
        {
            // Nothing was stored, and the next write succeeds once there is room again.
            throw new RefusalException(StatusCodes.Status503ServiceUnavailable, "The server's disk is full.");
        }
        finally
        {
            turn.Release();
        }
    }
}
