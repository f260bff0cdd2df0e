using Microsoft.Data.Sqlite;

namespace Tesserine.Server.Tests;

/// <summary>Gives each test a real server of its own, over an empty data folder.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const string Key = "k3yK3yKe.0123456789abcdefghijklmnopqrstuv";

    readonly List<TemporaryFolder> folders = [new("tesserine-server-")];

    protected string Folder => folders[0].Path;

    protected string DataFile => Path.Combine(Folder, "server.db");

    protected LocalServer Server { get; private set; } = null!;

    /// <summary>Has the key but no token.</summary>
    private protected Caller Visitor { get; private set; } = null!;

    protected static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    public async ValueTask InitializeAsync() => await Start();

    public async ValueTask DisposeAsync()
    {
        await Stop();
        folders.ForEach(folder => folder.Dispose());
    }

    /// <summary>Another folder of the test's own, which goes with the test's data folder.</summary>
    protected string ScratchFolder(string prefix)
    {
        folders.Add(new TemporaryFolder(prefix));
        return folders[^1].Path;
    }

    /// <summary>Unless a test asks for one there is no deadline, so that a busy machine fails nothing.</summary>
    /// <param name="deadline">For a request, before it gets 408.</param>
    /// <param name="shared">Opens the file as the shared server does, which refuses what the game's own sets aside.</param>
    protected async Task Start(TimeSpan? deadline = null, bool shared = false)
    {
        Server = await LocalServer.StartAsync(
            Folder, Key, deadline ?? Timeout.InfiniteTimeSpan, shared ? Database.Open : Database.OpenOrStartAfresh);
        Visitor = CallerOf(Server.ApiAddress);
    }

    protected async Task Stop()
    {
        await Server.DisposeAsync();
        Visitor.Http.Dispose();
    }

    private protected static Caller CallerOf(Uri api) =>
        new(new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = api }, $"Api-Key {Key}");

    private protected async Task<Caller> Register(int wins = 0, string country = "Chile")
    {
        var caller = Visitor with { Token = Guid.NewGuid().ToString() };
        return caller with { Id = (await caller.Send("POST players/", Caller.PlayerBody(wins, country)))["id"] };
    }

    /// <summary>
    /// Scrambles one page of an index in the file of a stopped server, as a torn write or a bad sector does: the file
    /// opens, and a read may even succeed, but it is not whole.
    /// </summary>
    protected byte[] Damage()
    {
        int page, pageSize;
        using (var file = new SqliteConnection($"Data Source={DataFile};Pooling=false"))
        {
            file.Open();
            using var command = file.CreateCommand();
            command.CommandText = "SELECT rootpage FROM sqlite_schema WHERE name = 'players_of_world'";
            page = Convert.ToInt32(command.ExecuteScalar());
            command.CommandText = "PRAGMA page_size";
            pageSize = Convert.ToInt32(command.ExecuteScalar());
        }

        using (var stream = File.OpenWrite(DataFile))
        {
            stream.Position = (long)(page - 1) * pageSize;
            stream.Write(Enumerable.Repeat((byte)0xA5, pageSize).ToArray());
        }

        return File.ReadAllBytes(DataFile);
    }

    /// <summary>
    /// Sets the stage for a damaged file: players in Chile and Peru and a team, in a file at rest, of which a damaged
    /// copy is made by <paramref name="wreck"/>.
    /// </summary>
    protected async Task Wreck(string wreck)
    {
        if (!wreck.StartsWith("holed index", StringComparison.Ordinal))
        {
            foreach (var (wins, country) in new[] { (3, "Chile"), (9, "Peru"), (5, "Chile") })
                await (await Register(wins, country)).Found();
        }

        await Stop();
        switch (wreck)
        {
            case "damaged page":
                Damage();
                break;
            case "holed index":
                Wrecks.HoledBoard(DataFile);
                break;
            case "flipped schema":
                Wrecks.FlipInSchema(DataFile);
                break;
            case "holed index, crashed":
                Wrecks.HoledBoard(DataFile);
                Wrecks.Crash(DataFile, "UPDATE players SET losses = losses + 1");
                break;
        }
    }

    public static TheoryData<string> Wrecked => ["damaged page", "holed index", "flipped schema", "holed index, crashed"];

    /// <summary>Every player and every team, to compare before and after.</summary>
    protected async Task<string> Everything() =>
        (await Visitor.Get("leaderboards/players/global/")).Text + (await Visitor.Get("teams/")).Text;
}
