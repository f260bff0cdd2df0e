using Microsoft.Data.Sqlite;

namespace Tesserine.Server.Tests;

/// <summary>What can stand where the file and its journals belong, after a crash, under either server.</summary>
public class StandingTests : ServerTest
{
    const string Fresh = """{"previous":"","next":"","results":[]}[]""";

    public static TheoryData<string, string, bool> Cases =>
    [
        .. from name in new[] { "server.db", "server.db-wal", "server.db-shm" }
           from kind in Wrecks.Kinds
           from shared in new[] { false, true }
           select (name, kind, shared),
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task Each_is_refused_set_aside_or_served_as_it_was_stored(string name, string kind, bool shared)
    {
        foreach (var (wins, country) in new[] { (3, "Chile"), (9, "Peru"), (5, "Chile") })
            await (await Register(wins, country)).Found();
        var atRest = await Everything();
        await Stop();
        Wrecks.Crash(DataFile,
            "INSERT INTO players (token_hash, name, country, wins, losses) VALUES (randomblob(32), 'Late', 'Chile', 50, 0)");
        var crashed = await ServedFrom(Copy(Folder));
        Assert.NotEqual(atRest, crashed);

        var path = Path.Combine(Folder, name);
        var elsewhere = ScratchFolder("tesserine-elsewhere-");
        Wrecks.Spoil(path, kind, elsewhere);
        var before = Wrecks.Listing(Folder);
        var isNoFile = Wrecks.IsNoFile(name, kind);

        try
        {
            await Start(shared: shared);
        }
        catch (Exception refusal) when (shared && refusal is IOException or SqliteException)
        {
            Assert.Equal(before, Wrecks.Listing(Folder));
            return;
        }

        var served = await Everything();
        Assert.False(shared && isNoFile, $"The shared server served {kind} at {name}.");
        Assert.Contains(served, new[] { atRest, crashed, Fresh });

        // Starting afresh loses nothing only when what held the players is kept.
        Assert.True(served != Fresh || Directory.GetFileSystemEntries(Folder, "*.damaged*").Length > 0);
        if (!isNoFile)
            return;

        // Set aside as it was, a link itself rather than its target, and with it only what belongs to it.
        var line = before.Split('\n').Single(entry => entry.StartsWith($"{name} ", StringComparison.Ordinal));
        var aside = Wrecks.Listing(Folder, $"{name}.damaged").Split('\n')[0];
        Assert.Equal(line.Replace(name, $"{name}.damaged"), aside);
        Assert.Equal(name switch { "server.db" => Fresh, "server.db-wal" => atRest, _ => crashed }, served);
    }

    /// <summary>The boards that the game's own server serves from a copy of a data folder.</summary>
    async Task<string> ServedFrom(string folder)
    {
        await using var server = await LocalServer.StartAsync(folder, Key);
        using var http = CallerOf(server.ApiAddress).Http;
        var visitor = CallerOf(server.ApiAddress) with { Http = http };
        return (await visitor.Get("leaderboards/players/global/")).Text + (await visitor.Get("teams/")).Text;
    }

    string Copy(string folder)
    {
        var copy = ScratchFolder("tesserine-copy-");
        foreach (var file in Directory.GetFiles(folder))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }
}
