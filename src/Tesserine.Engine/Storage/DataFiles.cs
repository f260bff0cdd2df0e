namespace Tesserine.Engine.Storage;

/// <summary>The files of the data folder. Neither a damaged file nor a failed write ever stops the game.</summary>
public sealed class DataFiles(string folder)
{
    /// <summary>Bytes. None of our files comes near it.</summary>
    const int LargestFile = 8 << 20;

    volatile bool hasFailed;

    /// <summary>True once a write has failed.</summary>
    public bool HasFailed => hasFailed;

    public string PathOf(string name) => Path.Join(folder, name);

    /// <summary>Replaces a file atomically; a failure is logged and keeps the old one. For any thread.</summary>
    public bool Write(string name, ReadOnlySpan<byte> contents, bool isPrivate = false)
    {
        try
        {
            AtomicFile.Replace(PathOf(name), contents, isPrivate: isPrivate);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {name}: {exception.Message}");
            hasFailed = true;
            return false;
        }
    }

    /// <summary>
    /// What <paramref name="parse"/> makes of a file, or null if there is none. A file that it throws on is set aside,
    /// and the previous good copy takes its place.
    /// </summary>
    public T? Read<T>(string name, Func<byte[], T> parse) where T : class
    {
        string path = PathOf(name), previous = AtomicFile.PreviousOf(path);
        if (!File.Exists(path)) return null;
        if (TryRead(path, parse) is { } contents) return contents;

        Attempt(() => File.Move(path, DamagedNameOf(path)));
        if (!File.Exists(previous) || TryRead(previous, parse) is not { } earlier) return null;
        Attempt(() => Write(name, File.ReadAllBytes(previous)));
        return earlier;
    }

    /// <summary>
    /// What <paramref name="parse"/> makes of the copy that the last write of a file replaced, or null if there is no
    /// readable one. Changes nothing on disk.
    /// </summary>
    public T? ReadPrevious<T>(string name, Func<byte[], T> parse) where T : class
    {
        string previous = AtomicFile.PreviousOf(PathOf(name));
        return File.Exists(previous) ? TryRead(previous, parse) : null;
    }

    /// <summary>Keeps a copy of a file of which only a part could be used.</summary>
    public void KeepDamagedCopy(string name) => Attempt(() => File.Copy(PathOf(name), DamagedNameOf(PathOf(name))));

    static T? TryRead<T>(string path, Func<byte[], T> parse) where T : class
    {
        try
        {
            if (new FileInfo(path).Length > LargestFile) throw new InvalidDataException("It is too large.");
            return parse(File.ReadAllBytes(path));
        }
        catch (Exception exception)
        {
            // Arbitrary bytes can fail a parser in arbitrary ways, and all of them mean the same here.
            Log.Warning($"{Path.GetFileName(path)} is unreadable: {exception.Message}");
            return null;
        }
    }

    static string DamagedNameOf(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => number == 1 ? $"{path}.damaged" : $"{path}.{number}.damaged")
        .First(candidate => !File.Exists(candidate));

    static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning(exception.Message);
        }
    }
}
