using System.Diagnostics;

namespace Tesserine.Desktop.Tests;

/// <summary>The shipped program over a data folder that it cannot make its own.</summary>
[Collection(Display.Collection)]
public sealed class HeldFolderTests
{
    [Fact]
    public void A_game_that_cannot_hold_its_folder_writes_nothing_there_and_its_boards_cannot_be_reached()
    {
        Display.Require();
        using var sweep = new DamageSweep();
        using var folder = new TemporaryFolder();
        using var elsewhere = new TemporaryFolder("tesserine-mounted-");
        string lockPath = Path.Join(folder.Path, DataFolderLock.FileName);
        sweep.Restore(folder.Path);
        // What a game that holds the folder would mend, and so write.
        Damages.Apply(Damage.Truncated, Path.Join(folder.Path, SettingsStore.FileName), seed: 1);
        Directory.CreateDirectory(lockPath);
        // A mount point cannot be moved aside, whoever one is.
        Assert.SkipUnless(Run("mount", "--bind", elsewhere.Path, lockPath), "Only an administrator can mount.");
        try
        {
            var before = Snapshot(folder.Path);
            using (var game = new GameProcess(folder.Path))
            {
                game.Until(
                    () => game.ErrorSoFar.Contains("(GET leaderboards/players/global/")
                        && game.ErrorSoFar.Contains("failed with status 408"),
                    "a board that cannot be reached, in the log on standard error");
                GameProcess.Signal(game.Process, "TERM");
                Assert.Equal(0, game.AwaitExit());
                Assert.Contains("Nothing is saved", game.ErrorOutput);
            }

            Assert.Equal(before, Snapshot(folder.Path));
        }
        finally
        {
            Run("umount", lockPath);
        }
    }

    static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>Each entry, within what is mounted too, with its size and the time it was last written.</summary>
    static List<(string, long, DateTime)> Snapshot(string folder) =>
    [
        .. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()
            .Select(entry => new FileInfo(entry))
            .Select(entry => (entry.FullName, entry.Exists ? entry.Length : -1, entry.LastWriteTimeUtc)),
    ];
}
