using System.Collections.Concurrent;

namespace Tesserine.Playtest;

/// <summary>Keeps the latest entries, and the errors that nobody said to expect.</summary>
public sealed class RecordingLog : ILogSink
{
    const int Kept = 500;

    readonly ConcurrentQueue<string> entries = [], unexpected = [], expected = [];

    public IEnumerable<string> Entries => entries;

    /// <summary>From now on, errors that contain this text are no fault.</summary>
    public void Expect(string fragment) => expected.Enqueue(fragment);

    public void Write(LogLevel level, string message)
    {
        entries.Enqueue(message);
        if (entries.Count > Kept) entries.TryDequeue(out _);
        if (level == LogLevel.Error && !expected.Any(message.Contains)) unexpected.Enqueue(message);
    }

    internal void ThrowIfErrors()
    {
        if (unexpected.IsEmpty) return;
        string errors = string.Join('\n', unexpected.Distinct().Take(3));
        unexpected.Clear();
        throw new PlaytestException($"The game logged an error: {errors}");
    }
}
