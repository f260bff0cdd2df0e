using System.Runtime.InteropServices;

namespace Tesserine.Engine.Storage;

/// <summary>The few calls of the system that the runtime makes only in ways that follow links or need a file.</summary>
static class NativeFiles
{
    /// <summary>Flags of open(2): the same on every Linux processor that we build for.</summary>
    const int ReadOnly = 0, CloseOnExec = 0x80000;

    /// <summary>Renames the entry itself, a link and not what it points at, and never onto anything.</summary>
    /// <returns>False when it could not be renamed.</returns>
    public static bool Rename(string from, string to)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            return !Path.Exists(to) && !IsLink(to) && RenameOnUnix(from, to) == 0;
        try
        {
            if (Directory.Exists(from)) Directory.Move(from, to);
            else File.Move(from, to);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (IOException)
        {
            // Such as a name too long to exist.
            return false;
        }
    }

    /// <summary>
    /// Makes a rename in the folder last through a power cut, where the system allows it; else nothing.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        int handle = Open(folder, ReadOnly | (OperatingSystem.IsLinux() ? CloseOnExec : 0));
        if (handle < 0) return;
        Sync(handle);
        Close(handle);
    }

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    static extern int RenameOnUnix(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    static extern int Close(int handle);
}
