using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tesserine.Desktop.Tests;

/// <summary>
/// A file on which this process holds a lease, as a file server may for the clients that it serves: whoever else opens
/// it, even to append a line, waits until the lease is given up, or until the system breaks it when the holder takes
/// too long. Linux only.
/// </summary>
sealed class LeasedFile : IDisposable
{
    const int SetSignal = 10, SetLease = 1024, GetLease = 1025, WriteLease = 1, NoLease = 2, ReadOnly = 0, Busy = 11;

    /// <summary>
    /// Sent to the holder when another opens the file; the default SIGIO would end this process, whereas this one is
    /// ignored unless it is caught.
    /// </summary>
    const int Urgent = 23;

    readonly int descriptor;

    public LeasedFile(string path)
    {
        descriptor = Open(path, ReadOnly);
        Assert.True(descriptor >= 0, $"{path} cannot be opened: error {Marshal.GetLastPInvokeError()}.");
        Assert.Equal(0, Control(descriptor, SetSignal, Urgent));
        // Only a file that nobody else has open can be leased, and its owner may open it at any moment.
        for (var clock = Stopwatch.StartNew(); Control(descriptor, SetLease, WriteLease) != 0; Thread.Sleep(1))
        {
            int error = Marshal.GetLastPInvokeError();
            Assert.True(error == Busy, $"{path} cannot be leased: error {error}.");
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), $"{path} was never free to be leased.");
        }
    }

    /// <summary>Whether another has opened the file and waits: the lease is then on its way to being broken.</summary>
    public bool IsAwaited => Control(descriptor, GetLease, 0) == NoLease;

    /// <summary>How long the system lets a holder keep others waiting before it breaks the lease.</summary>
    public static TimeSpan BreakTime =>
        TimeSpan.FromSeconds(int.Parse(File.ReadAllText("/proc/sys/fs/lease-break-time").Trim()));

    public void Dispose()
    {
        _ = Control(descriptor, SetLease, NoLease);
        _ = Close(descriptor);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    static extern int Control(int descriptor, int command, int argument);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int descriptor);
}
