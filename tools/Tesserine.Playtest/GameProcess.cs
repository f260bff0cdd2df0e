using System.Diagnostics;
using Tesserine.Desktop.Hosting;

namespace Tesserine.Playtest;

/// <summary>The shipped program, running as a process of its own in a data folder of its own.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Only a game that hangs should ever reach this, however slow the machine.</summary>
    static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

    readonly DirectoryInfo? ownFolder;
    readonly Task<string> errorOutput;
    readonly System.Text.StringBuilder errorLines = new();

    /// <param name="dataFolder">Null makes a temporary one, which goes when this is disposed.</param>
    /// <param name="variables">Changes to its environment; a null value removes a variable.</param>
    public GameProcess(string? dataFolder = null, params (string Name, string? Value)[] variables)
    {
        DataFolder = dataFolder ?? (ownFolder = Directory.CreateTempSubdirectory("tesserine-")).FullName;
        string program = Path.Combine(AppContext.BaseDirectory, "Tesserine.Desktop.dll");
        // A shell that starts its tests in the background has them ignore Ctrl+C, and the game would inherit that:
        // it starts as from a terminal, where Ctrl+C reaches it.
        var start = OperatingSystem.IsLinux()
            ? new ProcessStartInfo("env", ["--default-signal=INT,QUIT", "dotnet", program])
            : new ProcessStartInfo("dotnet", [program]);
        start.RedirectStandardError = true;
        start.Environment["TESSERINE_DATA_DIR"] = DataFolder;
        // The sound is still made, but nobody has to hear it.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // Without the runtime's diagnostic pipes, which a killed game would leave in the temporary folder.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        foreach (var (name, value) in variables) start.Environment[name] = value;
        Process = Process.Start(start)!;
        errorOutput = Task.Run(async () =>
        {
            while (await Process.StandardError.ReadLineAsync() is { } line)
                lock (errorLines) errorLines.AppendLine(line);
            return ErrorSoFar;
        });
    }

    public string DataFolder { get; }
    public Process Process { get; }

    /// <summary>
    /// Keeps, in the folder that it is given when a wait fails, what else shows how the game stood, such as a
    /// picture of its window.
    /// </summary>
    public Action<string>? KeepOnFailure { get; set; }

    /// <summary>All that it wrote to standard error. Asking waits for it to end.</summary>
    public string ErrorOutput => errorOutput.Result;

    /// <summary>The lines that it has written to standard error so far.</summary>
    public string ErrorSoFar
    {
        get
        {
            lock (errorLines) return errorLines.ToString();
        }
    }

    /// <summary>The text of a file in the data folder, empty while there is none or what is there is no file.</summary>
    public string Read(string name)
    {
        string path = Path.Combine(DataFolder, name);
        if (FileKind.Of(path) != FileKind.Kind.Regular) return "";
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public GameProcess Until(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (Process.HasExited) throw Failure($"The game ended before {what}: {ErrorOutput}");
            if (clock.Elapsed > patience) throw Failure($"Waited in vain for {what}.");
        }

        return this;
    }

    public GameProcess UntilFirstFrame() =>
        Until(() => Read(FileLog.FileName).Contains(GameLoop.FirstFrameMessage), "its first frame");

    /// <summary>Waits for it to end, and gives its exit code.</summary>
    public int AwaitExit() =>
        Process.WaitForExit(patience) ? Process.ExitCode : throw Failure("The game did not end.");

    /// <summary>Sends it a signal by name, such as TERM.</summary>
    public static void Signal(Process process, string name)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"])!;
        shell.WaitForExit();
    }

    /// <summary>
    /// Keeps the data folder's files, with the log, beside the tests, since the folder goes with the test, and says
    /// where, after what the game logged last.
    /// </summary>
    PlaytestException Failure(string message)
    {
        var kept = Directory.CreateDirectory(Path.Combine(
            AppContext.BaseDirectory, "kept", $"{DateTime.UtcNow:yyyyMMdd-HHmmss.fff}-{Process.Id}"));
        // Byte for byte, as the save and the server's database are no text; the lock holds nothing to read.
        foreach (var file in Directory.GetFiles(DataFolder).Where(it => FileKind.Of(it) == FileKind.Kind.Regular
                     && Path.GetFileName(it) != DataFolderLock.FileName))
        {
            using var source = File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var copy = File.Create(Path.Combine(kept.FullName, Path.GetFileName(file)));
            source.CopyTo(copy);
        }

        try
        {
            if (!Process.HasExited) KeepOnFailure?.Invoke(kept.FullName);
        }
        catch (Exception fault)
        {
            File.WriteAllText(Path.Combine(kept.FullName, "not-kept.txt"), fault.ToString());
        }

        var lines = Read(FileLog.FileName).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return new PlaytestException($"{message} What the game logged last:\n{string.Join('\n', lines.TakeLast(12))}\n" +
            $"Its files are kept in {kept.FullName}.");
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
        ownFolder?.Delete(recursive: true);
    }
}
