/*
 * Passes each message to the current application's host, looked up afresh on every call, so
 * logging follows whichever App is current at that moment.
 */
namespace Tesserine.Engine.Platform;

/// <summary>The running application's log.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Host.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => App.Current.Host.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => App.Current.Host.Log.Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());
}
