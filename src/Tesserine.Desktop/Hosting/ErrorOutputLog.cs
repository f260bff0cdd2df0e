namespace Tesserine.Desktop.Hosting;

/// <summary>
/// The log of a game that could not make its data folder its own: another game may be keeping its log there.
/// </summary>
internal sealed class ErrorOutputLog : ILogSink
{
    public void Write(LogLevel level, string message) => Console.Error.WriteLine(FileLog.Line(level, message));
}
