using System.Text;

namespace Tesserine.Engine.Storage;

/// <summary>
/// A file that lines are appended to from any thread. When it is full it becomes NAME.old and starts afresh.
/// </summary>
public sealed class LineFile
{
    readonly Lock gate = new();
    readonly string path;
    readonly int maxBytes;

    public LineFile(string path, int maxBytes = 1 << 20)
    {
        (this.path, this.maxBytes) = (path, maxBytes);
        // Appending to a FIFO would wait for a reader that never comes.
        DataFiles.SetAsideUnlessFile(path);
    }

    public void Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllBytes(path, bytes);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The log is one of these files, so there is nowhere to report this; a lost line harms nobody.
            }
        }
    }
}
