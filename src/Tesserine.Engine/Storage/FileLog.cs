namespace Tesserine.Engine.Storage;

/// <summary>The log file of a data folder: one line an entry.</summary>
public sealed class FileLog(string folder) : ILogSink
{
    public const string FileName = "log.txt";

    readonly LineFile file = new(Path.Join(folder, FileName));

    public void Write(LogLevel level, string message) =>
        file.Append($"{DateTime.UtcNow:u} {level.ToString().ToUpperInvariant()} {message.ReplaceLineEndings(" | ")}");
}
