/*
 * Loads the processor with background threads that all watch one token until Dispose ends them.
 */
namespace Tesserine.Desktop.Tests;

/// <summary>Threads that spin until disposed, as a busy machine's other programs do.</summary>
sealed class BusyLoops : IDisposable
{
    readonly CancellationTokenSource stop = new();
    readonly List<Thread> threads;

    public BusyLoops(int count)
    {
        threads = [.. Enumerable.Range(0, count).Select(_ => new Thread(Spin) { IsBackground = true })];
        threads.ForEach(thread => thread.Start());
    }

    public void Dispose()
    {
        // Cancelling must come first, or Join would wait forever; the source goes last, when no
        // thread reads it.
        stop.Cancel();
        threads.ForEach(thread => thread.Join());
        stop.Dispose();
    }

    void Spin()
    {
        while (!stop.IsCancellationRequested) Thread.SpinWait(1000);
    }
}
