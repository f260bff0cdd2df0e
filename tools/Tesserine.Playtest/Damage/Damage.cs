using System.Runtime.InteropServices;

namespace Tesserine.Playtest;

/// <summary>A way in which a data file can be found spoilt.</summary>
public enum Damage { Missing, Empty, Truncated, BitFlipped, Random, Oversized, Folder, Fifo, LinkToFolder, LinkToNothing }

/// <summary>The data files, and what each way of spoiling one does to it.</summary>
public static class Damages
{
    /// <summary>Bytes: one more than any data file may hold.</summary>
    const int Oversize = (8 << 20) + 1;

    /// <summary>The files that the game reads back, which must give way to their previous copies when spoilt.</summary>
    public static IReadOnlyList<string> ReadBack { get; } =
        [SettingsStore.FileName, PP.SAVES_GAMES_DATA, Ledger.FileName, PlayerToken.FileName, JsonRemoteConfig.FileName];

    /// <summary>The files that are only ever added to, or that only the runtime or the system reads.</summary>
    public static IReadOnlyList<string> WrittenOnly { get; } =
        [EventFiles.AnalyticsFile, EventFiles.AttributionFile, FileLog.FileName, "startup.jit", "lock"];

    /// <summary>Those of <see cref="WrittenOnly"/> that only the program in a window keeps.</summary>
    public static IReadOnlyList<string> WindowOnly { get; } = [FileLog.FileName, "startup.jit", DataFolderLock.FileName];

    /// <summary>Where a write of each file that the game replaces whole puts the new contents first.</summary>
    public static IReadOnlyList<string> Temporaries { get; } =
        [.. ReadBack.Except([JsonRemoteConfig.FileName]).Select(AtomicFile.TemporaryOf)];

    /// <summary>The copies that stand in for a file of the player's identity that is spoilt.</summary>
    public static IReadOnlyList<string> Previous { get; } = [AtomicFile.PreviousOf(PlayerToken.FileName)];

    /// <summary>Whether the game must set it aside rather than use it.</summary>
    public static bool IsSetAside(Damage damage, string file) =>
        IsNoFile(damage) || (damage != Damage.Missing && ReadBack.Contains(file));

    /// <summary>Whether it leaves something that is no file where the file belongs.</summary>
    public static bool IsNoFile(Damage damage) =>
        damage is Damage.Folder or Damage.Fifo or Damage.LinkToFolder or Damage.LinkToNothing;

    /// <summary>Puts the damage in the place of a good file, and leaves its previous copy as it is.</summary>
    public static void Apply(Damage damage, string path, int seed)
    {
        byte[] good = File.Exists(path) ? File.ReadAllBytes(path) : [];
        var random = new Random(seed);
        File.Delete(path);
        switch (damage)
        {
            case Damage.Missing: break;
            case Damage.Empty: File.WriteAllBytes(path, []); break;
            case Damage.Truncated: File.WriteAllBytes(path, good[..(good.Length / 2)]); break;
            case Damage.BitFlipped:
                // The top bit, as a flip elsewhere in a text can leave it readable, and then it is no damage to find.
                if (good.Length > 0) good[random.Next(good.Length)] ^= 0x80;
                File.WriteAllBytes(path, good);
                break;
            case Damage.Random: File.WriteAllBytes(path, RandomBytes(random, Math.Max(good.Length, 64))); break;
            case Damage.Oversized: File.WriteAllBytes(path, [.. good, .. new byte[Oversize - good.Length]]); break;
            case Damage.Folder: Directory.CreateDirectory(Path.Join(path, "inside")); break;
            case Damage.Fifo:
                if (MakeFifo(path, 0b110_000_000) != 0) throw new IOException($"No FIFO: {Marshal.GetLastPInvokeError()}");
                break;
            case Damage.LinkToFolder:
                // A folder of the player's, which must come to no harm.
                Directory.CreateDirectory(Path.Join(path + ".elsewhere", "inside"));
                Directory.CreateSymbolicLink(path, path + ".elsewhere");
                break;
            case Damage.LinkToNothing: File.CreateSymbolicLink(path, path + ".gone"); break;
        }
    }

    /// <summary>Whatever stands there, file, folder, FIFO or link, as the folder is made ready for the next case.</summary>
    public static void Remove(string path)
    {
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null) Directory.Delete(path, recursive: true);
        else File.Delete(path);
    }

    static byte[] RandomBytes(Random random, int length)
    {
        byte[] bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
