using System.Collections.Concurrent;

namespace Tesserine.Engine.Storage;

/// <summary>The files of the data folder. Neither a damaged file nor a failed write ever stops the game.</summary>
/// <param name="keepsNothing">
/// Whether the game runs on memory alone, as when it could not make the folder its own.
/// </param>
public sealed partial class DataFiles(string folder, bool keepsNothing = false)
{
    /// <summary>Bytes. None of our files comes near it.</summary>
    const int LargestFile = 8 << 20;

    readonly HashSet<string> said = [];
    readonly ConcurrentDictionary<string, Lock> gates = [];
    volatile bool hasFailed;

    /// <summary>True once a write has failed.</summary>
    public bool HasFailed => hasFailed;

    /// <summary>Whether nothing may be written to the folder, not even a line.</summary>
    public bool KeepsNothing => keepsNothing;

    public string PathOf(string name) => Path.Join(folder, name);

    /// <summary>
    /// Replaces a file atomically; a failure is logged once and keeps the old one. For any thread: a write of a name
    /// that another thread is writing waits for it, as the two would share the temporary and the previous copy.
    /// </summary>
    public bool Write(string name, ReadOnlySpan<byte> contents, bool isPrivate = false)
    {
        if (keepsNothing) return Refuse("", "Nothing is saved, as the data folder may not be this game's alone.");
        // Its reader would refuse it, and the good file that it replaced would be only a previous copy.
        if (contents.Length > LargestFile)
            return Refuse($"{name} large", $"Kept the old {name}: the new one is too large ({contents.Length} bytes).");
        lock (GateOf(name)) return Replace(name, contents, isPrivate);
    }

    bool Replace(string name, ReadOnlySpan<byte> contents, bool isPrivate)
    {
        string path = PathOf(name);
        foreach (string part in (string[])[path, AtomicFile.TemporaryOf(path), AtomicFile.PreviousOf(path)])
        {
            var clearance = SetAsideUnlessFile(part);
            if (clearance == Clearance.SetAside) Log.Warning($"{Path.GetFileName(part)} was not a file, so it was set aside.");
            if (clearance == Clearance.Stuck)
                return Refuse(part, $"{Path.GetFileName(part)} is not a file and cannot be moved, so {name} is not saved.");
        }

        try
        {
            AtomicFile.Replace(path, contents, isPrivate: isPrivate);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Refuse(name, $"Could not write {name}: {exception.Message}");
        }
    }

    /// <summary>Whether <see cref="Read"/> has anything to go on: the file or its previous copy.</summary>
    public bool Exists(string name) => IsFile(PathOf(name)) || IsFile(AtomicFile.PreviousOf(PathOf(name)));

    /// <summary>
    /// What <paramref name="parse"/> makes of a file, or null if there is none. A file that it throws on is set aside,
    /// and the previous good copy takes its place, as it does for a file that has gone. A previous copy that cannot
    /// be read either is set aside too, so that no later write replaces what may yet be recovered from it.
    /// </summary>
    /// <param name="isPrivate">Whether the copy put back in its place may be read only by the user.</param>
    public T? Read<T>(string name, Func<byte[], T> parse, bool isPrivate = false) where T : class
    {
        string path = PathOf(name), previous = AtomicFile.PreviousOf(path);
        // Another game may be using the folder, so what is wrong there is left for it to mend.
        if (keepsNothing) return TryReadFile(path, parse) ?? TryReadFile(previous, parse);
        lock (GateOf(name))
        {
            foreach (string copy in (string[])[path, previous]) SetAsideAndSay(copy);

            if (IsFile(path))
            {
                if (TryRead(path, parse) is { } contents) return contents;
                SetAsideDamaged(path);
            }

            if (!IsFile(previous)) return null;
            if (TryRead(previous, parse) is not { } earlier)
            {
                SetAsideDamaged(previous);
                return null;
            }

            Attempt(() => Write(name, File.ReadAllBytes(previous), isPrivate));
            return earlier;
        }
    }

    /// <summary>
    /// What <paramref name="parse"/> makes of the copy that the last write of a file replaced, or null if there is no
    /// readable one. Changes nothing on disk but for setting aside what is no file.
    /// </summary>
    public T? ReadPrevious<T>(string name, Func<byte[], T> parse) where T : class
    {
        string previous = AtomicFile.PreviousOf(PathOf(name));
        if (!keepsNothing) SetAsideAndSay(previous);
        return TryReadFile(previous, parse);
    }

    /// <summary>Keeps a copy of a file of which only a part could be used.</summary>
    public void KeepDamagedCopy(string name)
    {
        if (!keepsNothing) Attempt(() => File.Copy(PathOf(name), DamagedNameOf(PathOf(name))));
    }

    static void SetAsideDamaged(string path) => Attempt(() => File.Move(path, DamagedNameOf(path)));

    Lock GateOf(string name) => gates.GetOrAdd(name, _ => new Lock());

    /// <summary>Only a file may be opened: what could not be set aside may be a FIFO.</summary>
    static bool IsFile(string path) => FileKind.Of(path) == FileKind.Kind.Regular;

    static void SetAsideAndSay(string path)
    {
        switch (SetAsideUnlessFile(path))
        {
            case Clearance.SetAside: Log.Warning($"{Path.GetFileName(path)} is not a file, so it was set aside."); break;
            case Clearance.Stuck: Log.Warning($"{Path.GetFileName(path)} is not a file and cannot be moved."); break;
        }
    }

    /// <summary>A write that did not happen: the game says once that it cannot save, and logs each cause once.</summary>
    bool Refuse(string cause, string reason)
    {
        hasFailed = true;
        lock (said)
        {
            if (said.Add(cause)) Log.Warning(reason);
        }

        return false;
    }

    static T? TryReadFile<T>(string path, Func<byte[], T> parse) where T : class =>
        IsFile(path) ? TryRead(path, parse) : null;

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
