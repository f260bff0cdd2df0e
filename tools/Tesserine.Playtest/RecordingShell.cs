namespace Tesserine.Playtest;

/// <summary>A desktop that opens nothing and remembers what it was handed.</summary>
public sealed class RecordingShell : IShell
{
    public List<Uri> Opened { get; } = [];
    public string Clipboard { get; set; } = "";

    public bool Open(Uri link)
    {
        Opened.Add(link);
        return true;
    }
}
