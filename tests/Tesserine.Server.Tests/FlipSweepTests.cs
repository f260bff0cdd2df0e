/*
 * Damages a stored database bit by bit and sorts what the server makes of it into counted
 * outcomes. The test fills a healthy file once and keeps its bytes and its served boards as the
 * truth. For every chosen bit it rebuilds the folder with one damaged copy, and Outcome starts the
 * server, reads it through Served and names the result. The server has to be stopped whenever the
 * file is read or replaced.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Tesserine.Server.Tests;

/// <summary>
/// Flips one bit at a time in a file of a few thousand players, and starts either server on it: each must refuse it,
/// set it aside, or serve boards that agree with themselves. Set TESSERINE_SWEEP_FLIPS for a longer run; the counts
/// go to the test's output.
/// </summary>
public class FlipSweepTests : ServerTest
{
    static readonly string[] Countries = ["Chile", "Peru", "", "Côte d'Ivoire", "Japan"];

    [Fact]
    public async Task A_flipped_bit_is_refused_set_aside_or_served_with_boards_that_hold_together()
    {
        // An unset or unreadable variable gives 16 flips.
        var flips = int.TryParse(Environment.GetEnvironmentVariable("TESSERINE_SWEEP_FLIPS"), out var set) ? set : 16;
        await Populate(players: 3000);
        await Stop();
        var whole = File.ReadAllBytes(DataFile);
        await Start();
        var truth = await Served();
        await Stop();
        // The healthy file must pass the same check, or a fault found later would say nothing
        // about the flip.
        Assert.Null(truth.Fault());

        // The fixed seed repeats the same bits in each run, and a longer run starts with those of
        // a shorter one.
        var random = new Random(7);
        var counts = new SortedDictionary<string, int>();
        for (var flip = 0; flip < flips; flip++)
        {
            var bit = random.NextInt64((long)whole.Length * 8);
            foreach (var shared in new[] { true, false })
            {
                // Clears what the previous start left, above all a ".damaged" file, which Outcome
                // would take for a new one.
                foreach (var entry in Directory.GetFileSystemEntries(Folder))
                    File.Delete(entry);
                var bytes = (byte[])whole.Clone();
                // Bit 8195, for example, is in byte 1024 and is flipped with mask 1 << 3, which is
                // 8.
                bytes[bit / 8] ^= (byte)(1 << (int)(bit % 8));
                File.WriteAllBytes(DataFile, bytes);

                var outcome = await Outcome(shared, truth, $"bit {bit}");
                var key = $"{(shared ? "shared" : "own")}: {outcome}";
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
        }

        TestContext.Current.TestOutputHelper?.WriteLine(
            $"flips: {flips} of {whole.Length * 8} bits\n" + string.Join('\n', counts.Select(count => $"{count.Key}: {count.Value}")));
        // Failure is told by wording: "a wrong board" from Outcome holds a word looked for here,
        // so rewording it there changes what this test catches.
        Assert.DoesNotContain(counts.Keys, key => key.Contains("wrong") || key.Contains("empty"));
    }

    async Task<string> Outcome(bool shared, ServedBoards truth, string flip)
    {
        try
        {
            await Start(shared: shared);
        }
        catch (Exception refusal) when (shared && refusal is IOException or SqliteException)
        {
            // Refusing counts for the shared server alone; the same exception from the other falls
            // to the next catch.
            return "refused";
        }
        catch (Exception failure)
        {
            return $"did not start: {failure.GetType().Name}";
        }

        var served = await Served();
        await Stop();
        if (File.Exists($"{DataFile}.damaged"))
            return served.IsEmpty ? "set aside" : $"set aside, yet served players: {flip}";
        // Reached when nothing was set aside, so the boards must agree with themselves even if
        // they differ from the truth.
        if (served.Fault() is { } fault)
        {
            TestContext.Current.TestOutputHelper?.WriteLine($"{flip}: {fault}");
            return fault.StartsWith("answered 500 with", StringComparison.Ordinal) ? fault : $"a wrong board: {fault}";
        }

        return served.Text == truth.Text ? "served as stored" : $"served, {served.Difference(truth)}";
    }

    async Task Populate(int players)
    {
        await Server.Database.WriteAsync(sql =>
        {
            for (var index = 0; index < players; index++)
            {
                // Indexes 0, 1 and 2 give 0, 419 and 338. As 7919 and 500 share no factor, 3000
                // players hold each value six times, so the data has many ties.
                var player = new PlayerBody($"Player {index}", null, (index * 7919) % 500, index % 13,
                    Countries[index % Countries.Length], null);
                var (answer, _) = Players.Register(sql, player, new Secret($"token {index}"));
                // Of every thirty players the first founds a team, the next nineteen join it and
                // ten stay out. Index 31 joins team 2, founded by index 30, which relies on team
                // ids counting up from 1.
                if (index % 30 == 0)
                    Memberships.Found(sql, new TeamBody(index % 9, 0, $"Team {index}", "", answer.Id), answer.Id,
                        new Secret($"token {index}"));
                else if (index % 30 < 20)
                    Memberships.Join(sql, 1 + index / 30, answer.Id, new Secret($"token {index}"));
            }

            return 0;
        }, Cancellation);
    }

    /// <summary>Every board in full, the teams and their members, and the ranks of some players.</summary>
    async Task<ServedBoards> Served()
    {
        var answers = new List<Answer>();
        async Task<JsonNode?> Get(string path)
        {
            var answer = await Visitor.Get(path);
            // Failed answers are kept as well, so that ServedBoards can judge them although the
            // caller just gets null.
            answers.Add(answer);
            return answer.Status == OK ? answer.Json : null;
        }

        var boards = new Dictionary<string, List<JsonNode>>();
        foreach (var board in Countries.Select(Uri.EscapeDataString).Prepend("global"))
        {
            List<JsonNode> rows = [];
            for (var offset = 0; ; offset += 1000)
            {
                var page = await Get($"leaderboards/players/{board}/?limit=1000&offset={offset}");
                var results = page?["results"]?.AsArray() ?? [];
                rows.AddRange(results.Select(row => row!));
                // A short page ends the board. The 3000 global rows take three full pages and an
                // empty fourth; a failed page counts as empty and ends it too.
                if (results.Count < 1000)
                    break;
            }

            boards[board] = rows;
        }

        var teams = (await Get("teams/"))?.AsArray().Select(team => team!).ToList() ?? [];
        var ranks = new Dictionary<int, JsonNode>();
        // Every 97th row is sampled, which makes 31 players out of 3000.
        foreach (var row in boards["global"].Where((_, index) => index % 97 == 0))
        {
            if (await Get($"players/{(int)row["id"]!}/") is { } player)
                ranks[(int)row["id"]!] = player;
        }

        return new ServedBoards(boards, teams, ranks, answers);
    }
}
