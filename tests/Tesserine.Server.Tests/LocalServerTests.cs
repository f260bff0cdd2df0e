/*
 * Checks what the server keeps on disk across restarts, damaged files and a full disk. The tests
 * stop the server, inspect or replace its file, start it again and ask it over HTTP what survived.
 * Stopping comes first, so that the file is not in use while a test works on it.
 */
using System.Text;

namespace Tesserine.Server.Tests;

public class LocalServerTests : ServerTest
{
    [Fact]
    public async Task Players_teams_and_tokens_outlive_a_restart_with_no_secret_on_disk()
    {
        var player = await Register(wins: 3);
        await player.Found();
        var before = await Everything();

        await Stop();
        // Also requires that exactly one file remains once the server has stopped.
        var stored = Encoding.UTF8.GetString(File.ReadAllBytes(Assert.Single(Directory.GetFiles(Folder))));
        await Start();

        // Finding the team's name shows that stored text is readable this way, which gives the two
        // absence checks their meaning.
        Assert.Contains("Owls", stored, StringComparison.Ordinal);
        Assert.DoesNotContain(player.Token!, stored, StringComparison.Ordinal);
        Assert.DoesNotContain(Key, stored, StringComparison.Ordinal);
        Assert.Equal(before, await Everything());
        // The old token goes through the restarted server's client and must still be accepted.
        Assert.Equal(OK, (await (player with { Http = Visitor.Http }).Upload(wins: 4)).Status);
    }

    [Fact]
    public async Task Each_damaged_database_is_kept_aside_and_the_server_starts_empty()
    {
        string[] wrecks = ["not a database", "nor is this"];
        foreach (var wreck in wrecks)
        {
            await Stop();
            File.WriteAllText(Path.Combine(Folder, "server.db"), wreck);
            await Start();
            // Id 1 shows that the new database is empty.
            Assert.Equal(1, (await Register()).Id);
        }

        // Both wrecks must survive, so the second may not overwrite the first.
        Assert.Equivalent(wrecks, Directory.GetFiles(Folder, "*.damaged").Select(File.ReadAllText));
    }

    [Theory]
    [MemberData(nameof(Wrecked))]
    public async Task A_file_that_opens_but_is_not_whole_is_kept_aside_too(string wreck)
    {
        await Wreck(wreck);
        // Listed before the start, under the name the file should have afterwards.
        var damaged = Wrecks.Listing(Folder).Replace("server.db", "server.db.damaged");

        await Start();

        Assert.Equal(1, (await Register()).Id);
        Assert.Equal(damaged, Wrecks.Listing(Folder, "server.db.damaged"));
    }

    [Fact]
    public async Task A_full_disk_gets_503_and_stores_nothing_until_there_is_room_again()
    {
        await Register();

        // The same refusal that a full disk gives, from a file that may not grow.
        await Limit(pages: 1);
        var answers = new List<Answer>();
        for (var tries = 0; tries < 1000 && answers.LastOrDefault()?.Status is null or Created; tries++)
            answers.Add(await (Visitor with { Token = $"token {tries}" }).Send("POST players/", Caller.PlayerBody()));

        answers[^1].Is(ServiceUnavailable, """{"error":"The server's disk is full."}""");
        // The refused answer is in the count but stored nobody, and the player registered first
        // makes up for it: 10 answers mean 9 created and 1 earlier.
        Assert.Equal(answers.Count, (await Visitor.Get("leaderboards/players/global/?limit=1000")).Column("id").Count);

        await Limit(pages: int.MaxValue);
        Assert.Equal(Created, (await (Visitor with { Token = "later" }).Send("POST players/", Caller.PlayerBody())).Status);
    }

    /// <summary>
    /// SQLite does not lower this limit below the file's present size, so asking for 1 page means
    /// no further growth.
    /// </summary>
    Task Limit(int pages) => Server.Database.WriteAsync(
        sql => sql.Rows($"PRAGMA max_page_count = {pages}", row => row.GetInt64(0)), Cancellation);
}
