using System.CommandLine;

namespace Tesserine.Playtest;

static class MonkeyCommand
{
    public static Command Create()
    {
        var frames = new Option<long>("--frames") { DefaultValueFactory = _ => 200_000 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs")
        {
            Description = "Runs so many seeds, counting up.",
            DefaultValueFactory = _ => 1,
        };
        var online = new Option<bool>("--online") { Description = "Hosts the server. A seed no longer replays." };
        var command = new Command(
            "monkey", "Presses, drags, types, pauses and relaunches at random, and checks invariants.")
        {
            frames, seed, runs, online,
        };
        command.SetAction(given =>
        {
            int first = given.GetValue(seed), count = given.GetValue(runs);
            var setup = given.GetValue(online) ? TestServer.Hosted(Setup.Default) : null;
            var clean = Workers.Run(count, run =>
            {
                using var monkey = new Monkey(first + run, setup);
                monkey.Run(given.GetValue(frames));
                return $"{first + run}";
            }, "run");
            Console.WriteLine($"clean seeds: {string.Join(' ', clean)}");
            Console.WriteLine($"faults: {count - clean.Count}");
            return clean.Count == count ? 0 : 1;
        });
        return command;
    }
}
