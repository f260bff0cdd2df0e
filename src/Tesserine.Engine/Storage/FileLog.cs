namespace Tesserine.Engine.Storage;

/// <summary>The log file of a data folder: one line an entry.</summary>
public sealed class FileLog(string folder) : ILogSink
{
    public const string FileName = "log.txt";

    readonly LineFile file = new(Path.Join(folder, FileName));

    public void Write(LogLevel level, string message) => file.Append(Line(level, message));

    /// <summary>An entry as the log shows it, wherever it goes.</summary>
    public static string Line(LogLevel level, string message) =>
        $"{DateTime.UtcNow:u} {level.ToString().ToUpperInvariant()} {message.ReplaceLineEndings(" | ")}";
}
