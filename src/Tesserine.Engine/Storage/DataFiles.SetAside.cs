namespace Tesserine.Engine.Storage;

public sealed partial class DataFiles
{
    /// <summary>What became of the entry at a path where a file belongs.</summary>
    public enum Clearance
    {
        /// <summary>A file stands there, or nothing.</summary>
        Clear,

        /// <summary>Something else stood there and is now NAME.damaged.</summary>
        SetAside,

        /// <summary>Something else stands there and could not be moved: the path must not be used.</summary>
        Stuck,
    }

    /// <summary>
    /// Moves aside, as NAME.damaged, whatever stands where a file belongs but is none: a folder, a FIFO, a device, or
    /// a link to one of them or to nothing. The link itself is moved, never what it points at. Nothing of ours could
    /// use such a thing, and opening it might never return.
    /// </summary>
    /// <remarks>It says nothing itself, as the log may be what it is clearing.</remarks>
    public static Clearance SetAsideUnlessFile(string path)
    {
        if (FileKind.Of(path) != FileKind.Kind.Other) return Clearance.Clear;
        // Another may have taken a free name first; a few tries are as good as many.
        for (int attempt = 0; attempt < 3; attempt++)
        {
            if (NativeFiles.Rename(path, DamagedNameOf(path))) return Clearance.SetAside;
            if (FileKind.Of(path) != FileKind.Kind.Other) return Clearance.Clear;
        }

        return Clearance.Stuck;
    }

    static string DamagedNameOf(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => number == 1 ? $"{path}.damaged" : $"{path}.{number}.damaged")
        .First(candidate => !Path.Exists(candidate) && !NativeFiles.IsLink(candidate));
}
