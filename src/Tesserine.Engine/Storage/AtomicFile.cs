namespace Tesserine.Engine.Storage;

/// <summary>
/// Replaces a file so that, whenever the work is cut short, it holds all of the old or all of the new.
/// </summary>
public static class AtomicFile
{
    public enum Step { Created, HalfWritten, Flushed, Replaced }

    /// <summary>Where the contents that were replaced last are kept.</summary>
    public static string PreviousOf(string path) => path + ".previous";

    /// <param name="reached">Told of each step, so that a test can fail there.</param>
    public static void Replace(string path, ReadOnlySpan<byte> contents, Action<Step>? reached = null)
    {
        string temporary = path + ".new";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            reached?.Invoke(Step.Created);
            stream.Write(contents[..(contents.Length / 2)]);
            reached?.Invoke(Step.HalfWritten);
            stream.Write(contents[(contents.Length / 2)..]);
            stream.Flush(flushToDisk: true);
        }

        reached?.Invoke(Step.Flushed);
        if (File.Exists(path)) File.Replace(temporary, path, PreviousOf(path));
        else File.Move(temporary, path);
        reached?.Invoke(Step.Replaced);
    }
}
