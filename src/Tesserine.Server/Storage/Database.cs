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

    /// <summary>For a server with an operator: anything amiss is refused, and left as it is for them to look at.</summary>
    public static Database Open(string folder)
    {
        var file = Prepare(folder);
        FileCheck.Inspect(file);
        return OpenInspected(file);
    }

    /// <summary>For a server with no operator: what cannot be served is set aside, and it starts afresh.</summary>
    public static Database OpenOrStartAfresh(string folder)
    {
        var file = Prepare(folder);
        SetAside.Strays(file);
        try
        {
            FileCheck.Inspect(file);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB)
        {
            SetAside.WithJournals(file);
        }

        return OpenInspected(file);
    }

    static string Prepare(string folder)
    {
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, FileName);
    }

    static Database OpenInspected(string file)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = file,
            DefaultTimeout = LockWaitSeconds,
            ForeignKeys = true,
            Pooling = false,
        }.ConnectionString);
        try
        {
            connection.Open();
            new Sql(connection).Execute(Schema.Script);
            return new Database(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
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
