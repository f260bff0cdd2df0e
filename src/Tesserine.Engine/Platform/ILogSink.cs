namespace Tesserine.Engine.Platform;

/// <summary>Where log entries go. It is called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
