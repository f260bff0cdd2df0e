namespace Tesserine.Engine.Platform;

/// <summary>The desktop around the window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Hands a link to the system's handler; false when nothing took it.</summary>
    bool Open(Uri link);
}
