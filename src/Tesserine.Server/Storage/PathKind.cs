using System.Runtime.InteropServices;

namespace Tesserine.Server.Storage;

/// <summary>
/// What stands at a path, found without opening it or creating anything: opening a FIFO waits for a writer, and
/// SQLite would make a new file at the target of a link to nothing.
/// </summary>
internal static class PathKind
{
    public enum Kind { Missing, File, Other }

    /// <summary>Follows links, so that a link to a file is one, and a link to nothing is something else.</summary>
    public static Kind Of(string path)
    {
        if (OperatingSystem.IsLinux() && KernelKind(path) is { } kind)
            return kind;
        if (File.Exists(path))
            return Kind.File;
        return Path.Exists(path) || new FileInfo(path).LinkTarget is not null ? Kind.Other : Kind.Missing;
    }

    /// <summary>Null where the C library lacks the call; elsewhere only a folder can stand for a file anyway.</summary>
    static Kind? KernelKind(string path)
    {
        const int here = -100, typeOnly = 1, noSuchEntry = 2, noSuchCall = 38;
        const ushort typeBits = 0xF000, fileType = 0x8000;
        try
        {
            if (Statx(here, path, 0, typeOnly, out var status) == 0)
                return (status.Mode & typeBits) == fileType ? Kind.File : Kind.Other;
            return Marshal.GetLastPInvokeError() switch
            {
                noSuchEntry => new FileInfo(path).LinkTarget is null ? Kind.Missing : Kind.Other,
                noSuchCall => null,
                _ => Kind.Other,
            };
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The kernel's layout, the same on every processor, as far as the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(28)] public ushort Mode;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int Statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out Status status);
}
