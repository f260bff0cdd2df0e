using System.Runtime.InteropServices;

namespace Tesserine.Desktop.Windowing;

/// <summary>Tunes the C library's allocator.</summary>
internal static partial class NativeHeap
{
    const int TrimThreshold = -1, TopPad = -2;

    /// <summary>
    /// A software renderer frees and takes megabytes each frame. Handing them back to the system every time, as
    /// glibc does by default, makes frames up to three times slower.
    /// </summary>
    public static void KeepFreedMemory() => WhereGlibc(() =>
    {
        _ = SetOption(TrimThreshold, 256 << 20);
        _ = SetOption(TopPad, 16 << 20);
    });

    /// <summary>Hands back what is free now, for after work that will not come again soon.</summary>
    public static void ReturnFreedMemory() => WhereGlibc(() => _ = Trim(0));

    static void WhereGlibc(Action call)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            call();
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which has neither the call nor the habit.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
