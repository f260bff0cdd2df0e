namespace Tesserine.Engine.Timing;

/// <summary>Resumes waiting flows in the order in which they began to wait.</summary>
internal sealed class FlowScheduler
{
    readonly List<Entry> waiting = [], endOfFrame = [];
    readonly Queue<Flow> failed = [];
    int backgroundWaits;

    public bool IsWaitingForBackground => Volatile.Read(ref backgroundWaits) > 0;

    public void Add(Flow flow, Wait wait) =>
        (wait.IsEndOfFrame ? endOfFrame : waiting).Add(new Entry(flow, wait, flow.App.Frame));

    /// <summary>Parks a flow until the returned action is called, from whatever thread.</summary>
    public Action AwaitBackground(Flow flow)
    {
        bool isDone = false;
        Interlocked.Increment(ref backgroundWaits);
        Add(flow, Wait.Until(() => Volatile.Read(ref isDone)));
        return () =>
        {
            Volatile.Write(ref isDone, true);
            Interlocked.Decrement(ref backgroundWaits);
        };
    }

    public void AddFailed(Flow flow) => failed.Enqueue(flow);

    public void ResumeDue(App app) => Resume(waiting, app);

    public void ResumeEndOfFrame(App app)
    {
        Resume(endOfFrame, app);
        while (failed.TryDequeue(out var flow)) flow.LogIfUnobserved();
    }

    static void Resume(List<Entry> entries, App app)
    {
        // Waits that begin during this pass are appended behind `count` and left for the next one.
        int count = entries.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (!entry.Flow.IsAlive) entry.Flow.Stop();
            else if (app.IsRunning(entry.Flow.OwnerNode) && IsDue(ref entry, app)) entry.Flow.Resume();
            else entries[kept++] = entry;
        }

        entries.RemoveRange(kept, count - kept);
    }

    static bool IsDue(ref Entry entry, App app)
    {
        var wait = entry.Wait;
        if (wait.IsEndOfFrame) return true;
        if (wait.Condition is not null) return Holds(wait, entry.Flow);
        if (entry.Since == app.Frame) return false;

        entry.Wait = wait with { FramesLeft = wait.FramesLeft - 1, SecondsLeft = wait.SecondsLeft - app.DeltaTime };
        return entry.Wait is { FramesLeft: <= 0, SecondsLeft: < 1e-4f };
    }

    static bool Holds(Wait wait, Flow flow)
    {
        try
        {
            return wait.Condition!() == wait.Expected;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            flow.Stop();
            return false;
        }
    }

    record struct Entry(Flow Flow, Wait Wait, long Since);
}
