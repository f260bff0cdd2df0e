/*
 * Plays a number of matches through Workers, each by PlayedMatch.Play from its own number and the
 * shared seed, and prints totals over those that came back. A match that failed is missing from
 * the results, so the faults are the difference from the number asked for, and any such gap makes
 * the exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tesserine.Playtest;

/// <summary>Plays whole matches over all modes and lengths, side by side on all cores.</summary>
static class MatchesCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 9 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var transcript = new Option<FileInfo?>("--transcript") { Description = "Writes one JSON line a round." };
        var command =
            new Command("matches", "Plays whole matches by pointer and checks every turn.") { count, seed, transcript };
        command.SetAction(given => Run(given.GetValue(count), given.GetValue(seed), given.GetValue(transcript)));
        return command;
    }

    /// <summary>
    /// The pixel lengths are sorted upwards, one for each round: of 200, the median is entry 100,
    /// "1 in 100" is entry 2 and the least is entry 0. With no rounds that line is left out.
    /// </summary>
    static int Run(int count, int seed, FileInfo? transcript)
    {
        var cpuBefore = Process.GetCurrentProcess().TotalProcessorTime;
        var played = Workers.Run(count, number => PlayedMatch.Play(number, seed), "match");
        double cpuSeconds = (Process.GetCurrentProcess().TotalProcessorTime - cpuBefore).TotalSeconds;
        if (transcript is not null)
            File.WriteAllLines(transcript.FullName, played.SelectMany(match => match.Transcript.Lines));

        // In a window 540 pixels wide.
        List<float> pixels = [.. played.SelectMany(match => match.ShortestDominoes).Select(units => units / 2).Order()];
        Console.WriteLine($"matches: {played.Count}");
        Console.WriteLine($"faults: {count - played.Count}");
        Console.WriteLine($"rounds: {played.Sum(match => match.Transcript.Rounds.Count)}");
        Console.WriteLine($"gaps_in_lines: {played.Sum(match => match.Gaps)}");
        if (pixels.Count > 0)
            Console.WriteLine($"domino_px_at_round_end: median {pixels[pixels.Count / 2]:F0}, "
                + $"1 in 100 {pixels[pixels.Count / 100]:F0}, least {pixels[0]:F0}");
        // Processor time adds up over all threads, so playing side by side does not by itself
        // raise this figure.
        Console.WriteLine($"frames_per_core_second: {played.Sum(match => match.Frames) / cpuSeconds:F0}");
        return played.Count == count ? 0 : 1;
    }
}
