using System.Text;

namespace Tesserine.Engine.Storage;

/// <summary>
/// A file that lines are appended to from any thread. When it is full it becomes NAME.old and starts afresh.
/// </summary>
public sealed class LineFile(string path, int maxBytes = 1 << 20)
{
    readonly Lock gate = new();

    public void Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                // Checked at every line, as appending to a FIFO would wait for a reader that never comes, and one can
                // take the file's place at any time. A line that has nowhere to go harms nobody.
                if (DataFiles.SetAsideUnlessFile(path) == DataFiles.Clearance.Stuck) return;
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                {
                    if (DataFiles.SetAsideUnlessFile(path + ".old") == DataFiles.Clearance.Stuck) return;
                    file.MoveTo(path + ".old", overwrite: true);
                }

                File.AppendAllBytes(path, bytes);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The log is one of these files, so there is nowhere to report this.
            }
        }
    }
}
