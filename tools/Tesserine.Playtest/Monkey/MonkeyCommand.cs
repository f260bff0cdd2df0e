/*
 * Builds the command that sets random monkeys on the game and sums up how they fared. Each run
 * makes its own server, unless offline, and its own monkey, and gives back an outcome only if no
 * exception ends it; the tallies and the exit code come from those outcomes.
 */
using System.CommandLine;

namespace Tesserine.Playtest;

static class MonkeyCommand
{
    public static Command Create()
    {
        // Counts for each run by itself, so three runs at the default play about 600,000 frames.
        var frames = new Option<long>("--frames") { DefaultValueFactory = _ => 200_000 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs")
        {
            Description = "Runs so many seeds, counting up.",
            DefaultValueFactory = _ => 1,
        };
        var offline = new Option<bool>("--offline") { Description = "Runs with no server, so that a seed replays." };
        var command = new Command("monkey", "Presses, drags, types and relaunches at random, and checks invariants.")
        {
            frames, seed, runs, offline,
        };
        command.SetAction(given =>
        {
            int first = given.GetValue(seed), count = given.GetValue(runs);
            var clean = Workers.Run(count, run =>
            {
                using var server = given.GetValue(offline) ? null : new TestServer();
                // Odd seeds begin with coins and even ones as a new installation, so two runs from
                // seed 1 cover both. Declared after the server, the monkey is disposed first,
                // while its server still runs.
                using var monkey = new Monkey(first + run, server);
                monkey.Run(given.GetValue(frames));
                return new Outcome(first + run, monkey.Visits);
            }, "run");
            Console.WriteLine($"clean seeds: {string.Join(' ', clean.Select(run => run.Seed))}");
            Console.WriteLine($"team_window_frames: {clean.Sum(run => run.Visits.TeamFrames)}");
            Console.WriteLine($"leaderboard_frames: {clean.Sum(run => run.Visits.LeaderboardFrames)}");
            Console.WriteLine($"team_changes: {clean.Sum(run => run.Visits.TeamChanges)}");
            Console.WriteLine($"faults: {count - clean.Count}");
            // One missing outcome is enough for exit code 1.
            return clean.Count == count ? 0 : 1;
        });
        return command;
    }

    sealed record Outcome(int Seed, OnlineVisits Visits);
}
