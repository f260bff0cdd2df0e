using System.Runtime.InteropServices;

namespace Tesserine.Desktop.Hosting;

/// <summary>
/// Turns Ctrl+C, a closed terminal and SIGTERM into a request, so the game can save before it ends. Once the game
/// is quitting, by a request or by its window, the process ends in a few seconds even if the game never does.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>For a quit that had to be cut short.</summary>
    public const int LateExitCode = 2;

    /// <summary>What a quit may take before it is cut short. The system gives a program little more.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>What the writes already under way may take after that.</summary>
    public static readonly TimeSpan LastWrites = TimeSpan.FromSeconds(1);

    readonly PosixSignalRegistration[] registrations;
    readonly Action<TimeSpan> sleep;
    readonly Action<int> exit;
    int isQuitting;
    volatile bool wasReceived;

    public QuitSignals() : this(Thread.Sleep, EndProcess, catchSignals: true) { }

    /// <param name="sleep">Waits for so long; a test passes its own.</param>
    /// <param name="exit">Ends the process with a code.</param>
    internal QuitSignals(Action<TimeSpan> sleep, Action<int> exit, bool catchSignals)
    {
        (this.sleep, this.exit) = (sleep, exit);
        registrations = catchSignals
            ? [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)]
            : [];
    }

    public bool WasReceived => wasReceived;

    /// <summary>Raised on another thread when a request comes, so that a loop at rest can wake to it.</summary>
    public event Action? Received;

    /// <summary>
    /// Saves what another thread can when the quit is cut short. It runs on a thread of its own, which the end of the
    /// process waits for no longer than it is given, so whatever it waits on cannot hold up the end.
    /// </summary>
    public Action<TimeSpan>? SaveLast { get; set; }

    /// <summary>Starts the count to the end of the process. Only the first call counts.</summary>
    public void Quitting()
    {
        if (Interlocked.Exchange(ref isQuitting, 1) == 1) return;
        // Its own thread, as the pool's may be what is stuck.
        new Thread(CutShort) { IsBackground = true, Name = nameof(QuitSignals) }.Start();
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    /// <summary>Nothing on this thread's way to the end waits on a lock, a file or a thread but for a time.</summary>
    void CutShort()
    {
        sleep(Patience);
        if (SaveLast is { } saveLast)
        {
            var saving = new Thread(() => saveLast(LastWrites)) { IsBackground = true, Name = nameof(SaveLast) };
            saving.Start();
            saving.Join(LastWrites + LastWrites);
        }

        exit(LateExitCode);
    }

    /// <summary>
    /// The runtime's own end runs the handlers of its libraries, any of which may wait on what is stuck; the system's
    /// end, which follows if that takes long, waits for nothing.
    /// </summary>
    static void EndProcess(int code)
    {
        new Thread(() => Environment.Exit(code)) { IsBackground = true, Name = nameof(EndProcess) }.Start();
        Thread.Sleep(LastWrites);
        if (OperatingSystem.IsWindows()) Environment.FailFast("The quit could not end the process.");
        else EndNow(code);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    static extern void EndNow(int code);

    PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        wasReceived = context.Cancel = true;
        Quitting();
        Received?.Invoke();
    });
}
