namespace Tesserine.Engine.Storage;

/// <summary>The files of the data folder. Neither a damaged file nor a failed write ever stops the game.</summary>
public sealed class DataFiles(string folder)
{
    /// <summary>Bytes. None of our files comes near it.</summary>
    const int LargestFile = 8 << 20;

    readonly HashSet<string> refusedAsTooLarge = [];
    volatile bool hasFailed;

    /// <summary>True once a write has failed.</summary>
    public bool HasFailed => hasFailed;

    public string PathOf(string name) => Path.Join(folder, name);

    /// <summary>Replaces a file atomically; a failure is logged and keeps the old one. For any thread.</summary>
    public bool Write(string name, ReadOnlySpan<byte> contents, bool isPrivate = false)
    {
        // Its reader would refuse it, and the good file that it replaced would be only a previous copy.
        if (contents.Length > LargestFile) return RefuseAsTooLarge(name, contents.Length);
        try
        {
            if (SetAsideUnlessFile(PathOf(name))) Log.Warning($"{name} was not a file, so it was set aside.");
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

    /// <summary>Whether <see cref="Read"/> has anything to go on: the file or its previous copy.</summary>
    public bool Exists(string name) => File.Exists(PathOf(name)) || File.Exists(AtomicFile.PreviousOf(PathOf(name)));

    /// <summary>
    /// What <paramref name="parse"/> makes of a file, or null if there is none. A file that it throws on is set aside,
    /// and the previous good copy takes its place, as it does for a file that has gone.
    /// </summary>
    public T? Read<T>(string name, Func<byte[], T> parse) where T : class
    {
        string path = PathOf(name), previous = AtomicFile.PreviousOf(path);
        foreach (string copy in (string[])[path, previous])
        {
            if (SetAsideUnlessFile(copy)) Log.Warning($"{Path.GetFileName(copy)} is not a file, so it was set aside.");
        }

        if (File.Exists(path))
        {
            if (TryRead(path, parse) is { } contents) return contents;
            Attempt(() => File.Move(path, DamagedNameOf(path)));
        }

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
        SetAsideUnlessFile(previous);
        return File.Exists(previous) ? TryRead(previous, parse) : null;
    }

    /// <summary>Keeps a copy of a file of which only a part could be used.</summary>
    public void KeepDamagedCopy(string name) => Attempt(() => File.Copy(PathOf(name), DamagedNameOf(PathOf(name))));

    /// <summary>
    /// Moves aside, as NAME.damaged, whatever stands where a file belongs but is none: a folder, a FIFO, a device, or
    /// a link to one of them or to nothing. Nothing of ours could use it, and opening it might never return.
    /// </summary>
    /// <returns>Whether there was such a thing. It says nothing itself, as the log may be what it is checking.</returns>
    public static bool SetAsideUnlessFile(string path)
    {
        if (FileKind.Of(path) != FileKind.Kind.Other) return false;
        try
        {
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
                Directory.Move(path, DamagedNameOf(path));
            else File.Move(path, DamagedNameOf(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Then it stays, and whoever would open it finds that it is no file.
        }

        return true;
    }

    bool RefuseAsTooLarge(string name, int length)
    {
        hasFailed = true;
        lock (refusedAsTooLarge)
        {
            if (refusedAsTooLarge.Add(name)) Log.Warning($"Kept the old {name}: the new one is too large ({length} bytes).");
        }

        return false;
    }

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
        .First(candidate => !Path.Exists(candidate) && new FileInfo(candidate).LinkTarget is null);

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
