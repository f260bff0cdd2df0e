namespace Tesserine.Engine.Tests;

/// <summary>Writes of one data file from several threads at once, as the settings' own thread and a test make.</summary>
public sealed class WritersTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact(Timeout = 60_000)]
    public async Task Two_threads_writing_one_name_at_once_each_succeed_and_leave_a_whole_copy()
    {
        var files = stage.App.Files;
        const int Writes = 300;
        // Of different lengths, so that a copy made of parts of two writes cannot pass for one of them.
        byte[] Contents(int writer, int write) => [.. Enumerable.Repeat((byte)('a' + writer), 1000 + (write * 7) + writer)];
        using var start = new Barrier(2);

        var writers = Enumerable.Range(0, 2).Select(writer => Task.Run(() =>
        {
            start.SignalAndWait(TestContext.Current.CancellationToken);
            return Enumerable.Range(0, Writes).Count(write => !files.Write("file", Contents(writer, write)));
        }, TestContext.Current.CancellationToken)).ToList();

        int[] failures = await Task.WhenAll(writers);
        Assert.Equal([0, 0], failures);
        Assert.False(files.HasFailed);
        Assert.Empty(stage.Warnings);
        byte[] last = File.ReadAllBytes(files.PathOf("file"));
        Assert.True(last.SequenceEqual(Contents(0, Writes - 1)) || last.SequenceEqual(Contents(1, Writes - 1)));
        Assert.False(File.Exists(AtomicFile.TemporaryOf(files.PathOf("file"))));
    }
}
