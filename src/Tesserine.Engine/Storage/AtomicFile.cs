namespace Tesserine.Engine.Storage;

/// <summary>
/// Replaces a file so that, whenever the work is cut short, it holds all of the old or all of the new.
/// </summary>
public static class AtomicFile
{
    public enum Step { Created, HalfWritten, Flushed, Replaced }

    /// <summary>Where the contents that were replaced last are kept.</summary>
    public static string PreviousOf(string path) => path + ".previous";

    /// <summary>Where the new contents are written before they take the file's place.</summary>
    public static string TemporaryOf(string path) => path + ".new";

    /// <param name="reached">Told of each step, so that a test can fail there.</param>
    /// <param name="isPrivate">Whether only the user may read it. On Windows the user's folder sees to that.</param>
    public static void Replace(
        string path, ReadOnlySpan<byte> contents, Action<Step>? reached = null, bool isPrivate = false)
    {
        string temporary = TemporaryOf(path);
        FileStreamOptions options =
            new() { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
        if (isPrivate && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // What an earlier write left is ours to drop, and opening it in place would wait forever were it a FIFO.
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, options))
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
        // Else a power cut could bring back the old name's contents, or no file at all.
        NativeFiles.SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        reached?.Invoke(Step.Replaced);
    }
}
