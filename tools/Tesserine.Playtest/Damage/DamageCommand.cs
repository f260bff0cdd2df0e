/*
 * Runs each pairing of a data file with a kind of damage, and turns what went wrong into printed
 * counts and an exit code. Create's action first puts the pairs one after another through a single
 * DamageSweep, which relaunches its own game in this process. With the option set, Launch then
 * starts the program as a process of its own for each pair, in a temporary folder filled from the
 * same sweep's good copies. Faults from both passes gather in one list, which is printed after the
 * counts and decides the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Tesserine.Desktop.Hosting;

namespace Tesserine.Playtest;

static class DamageCommand
{
    public static Command Create()
    {
        var processes = new Option<bool>("--processes")
        {
            Description = "Also runs the program in a window over each case, and ends it by SIGTERM.",
        };
        var command = new Command("damage", "Starts the game over each data file spoilt in each way in turn.")
        {
            processes,
        };
        command.SetAction(given =>
        {
            var damages = Enum.GetValues<Damage>();
            using var sweep = new DamageSweep();
            var inProcess = DamageSweep.Files.SelectMany(file => damages.Select(damage => (file, damage))).ToList();
            // One pair can give several faults, so this count may exceed that of the cases.
            List<string> faults = [.. inProcess.SelectMany(it => sweep.Check(it.file, it.damage))];
            Console.WriteLine($"in_process_cases: {inProcess.Count}");
            Console.WriteLine($"in_process_faults: {faults.Count}");

            if (given.GetValue(processes))
            {
                // Of the temporaries, only that of the settings is sure to be written at every launch.
                var files = Damages.ReadBack.Concat(Damages.WrittenOnly)
                    .Append(AtomicFile.TemporaryOf(SettingsStore.FileName)).Concat(Damages.Previous).ToList();
                // The list makes each launch happen once; left lazy, every sum below would launch
                // the game again.
                var runs = files.SelectMany(file => damages.Select(damage => Launch(sweep, file, damage))).ToList();
                faults.AddRange(runs.SelectMany(run => run.Faults));
                Console.WriteLine($"window_cases: {runs.Count}");
                Console.WriteLine($"window_faults: {runs.Sum(run => run.Faults.Count)}");
                Console.WriteLine($"window_refusals: {runs.Count(run => run.Refused)}");
                Console.WriteLine($"window_start_max_s: {runs.Max(run => run.Start.TotalSeconds):F1}");
                Console.WriteLine($"window_quit_max_s: {runs.Max(run => run.Quit.TotalSeconds):F1}");
            }

            faults.ForEach(Console.WriteLine);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The program over that file so spoilt, up to its first frame or its refusal, and then SIGTERM.</summary>
    static Run Launch(DamageSweep sweep, string file, Damage damage)
    {
        var folder = Directory.CreateTempSubdirectory("tesserine-");
        try
        {
            // Restore empties the folder before it writes the good copies, so the damage has to
            // come after it.
            sweep.Restore(folder.FullName);
            // The seed is the length of the file's name, as in DamageSweep.Check, so a case gets
            // the same seed on every run and in both passes.
            Damages.Apply(damage, Path.Join(folder.FullName, file), seed: file.Length);
            using var game = new GameProcess(folder.FullName);
            var clock = Stopwatch.StartNew();
            // An exit also meets the condition, so a refusal to start ends the wait instead of
            // throwing.
            game.Until(() => game.Process.HasExited || game.Read(FileLog.FileName).Contains(GameLoop.FirstFrameMessage),
                "its first frame or its end");
            var start = clock.Elapsed;
            bool refused = game.Process.HasExited;
            // A signal sent sooner could end the game before it had opened the spoilt file, and
            // the folder would then be judged too early.
            if (!refused) DamageSweep.UntilAllRead(game);
            clock.Restart();
            if (!refused) GameProcess.Signal(game.Process, "TERM");
            int code = game.AwaitExit();
            var quit = clock.Elapsed;

            // An exit before the signal is a fault whatever its code, even 0.
            List<string> faults = refused
                ? [$"{file} {damage}: refused with {code}: {game.ErrorOutput.Trim()}"]
                : code == 0 ? [] : [$"{file} {damage}: ended with {code}"];
            faults.AddRange(sweep.FaultsIn(folder.FullName, file, damage).Select(fault => $"window: {fault}"));
            return new Run(faults, refused, start, quit);
        }
        catch (PlaytestException exception)
        {
            // A wait that failed becomes one fault and the sweep goes on. The zero times cannot
            // raise the maxima.
            return new Run([$"{file} {damage}: {exception.Message}"], Refused: false, TimeSpan.Zero, TimeSpan.Zero);
        }
        finally
        {
            // Leaving the try block has already disposed of the game, which kills it, so nothing
            // still runs in the folder. GameProcess deletes only a folder that it made itself.
            folder.Delete(recursive: true);
        }
    }

    sealed record Run(List<string> Faults, bool Refused, TimeSpan Start, TimeSpan Quit);
}
