namespace Tesserine.Engine.Platform;

public enum LogLevel
{
    Info,

    /// <summary>Something outside the game went wrong and was dealt with.</summary>
    Warning,

    /// <summary>Something that should not happen. It fails any test that did not expect it.</summary>
    Error,
}
