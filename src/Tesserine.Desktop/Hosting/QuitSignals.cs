using System.Runtime.InteropServices;

namespace Tesserine.Desktop.Hosting;

/// <summary>Turns Ctrl+C, a closed terminal and SIGTERM into a request, so the game can save before it ends.</summary>
internal sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool wasReceived;

    public QuitSignals() =>
        registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool WasReceived => wasReceived;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => wasReceived = context.Cancel = true);
}
