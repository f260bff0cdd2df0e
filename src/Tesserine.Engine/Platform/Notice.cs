namespace Tesserine.Engine.Platform;

/// <summary>A short line for the player, named by its term.</summary>
public sealed record Notice(string Term)
{
    public static readonly Notice CannotOpenLink = new("Notice/CannotOpenLink");
    public static readonly Notice Copied = new("Notice/Copied");
    public static readonly Notice CannotSave = new("Notice/CannotSave");
}
