using System.Runtime.InteropServices;

namespace Tesserine;

/// <summary>
/// What stands at a path, found without opening it or creating anything: opening a FIFO waits for a writer, a device
/// never ends, and SQLite would make a new file at the target of a link to nothing. The game's files and the server's
/// are set aside by the same reading.
/// </summary>
static partial class FileKind
{
    public enum Kind { Missing, Regular, Other }

    const int CurrentFolder = -100, TypeOnly = 1, NoSuchEntry = 2, NotAFolder = 20, NameTooLong = 36, NoSuchCall = 38;
    const int NotFollowed = 0x100;
    const ushort TypeBits = 0xF000, RegularType = 0x8000;

    /// <summary>
    /// Follows links, so that a link to a regular file is one, and a link to nothing is something else; or else
    /// takes every link for something else, for a reader that opens no file through a link.
    /// </summary>
    public static Kind Of(string path, bool followsLinks = true)
    {
        if (OperatingSystem.IsLinux() && TypeOnLinux(path, followsLinks) is { } kind) return kind;
        if (!followsLinks && IsLink(path)) return Kind.Other;
        // Elsewhere only folders can stand where a file belongs; a device cannot be made inside one.
        if (File.Exists(path)) return Kind.Regular;
        return Path.Exists(path) || IsLink(path) ? Kind.Other : Kind.Missing;
    }

    static Kind? TypeOnLinux(string path, bool followsLinks)
    {
        try
        {
            if (Statx(CurrentFolder, path, followsLinks ? 0 : NotFollowed, TypeOnly, out var status) == 0)
                return (status.Mode & TypeBits) == RegularType ? Kind.Regular : Kind.Other;
            int error = Marshal.GetLastPInvokeError();
            if (error == NoSuchEntry) return IsLink(path) ? Kind.Other : Kind.Missing;
            // A file where a folder on the way belongs, or a name too long: nothing can stand at the path.
            if (error is NotAFolder or NameTooLong) return Kind.Missing;
            return error == NoSuchCall ? null : Kind.Other;
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library too old for the call.
            return null;
        }
    }

    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>The kernel's own layout, the same on every processor, as far as the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(28)] public ushort Mode;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int Statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out Status status);
}
