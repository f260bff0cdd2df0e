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
            flow.App.Wake();
        };
    }

    public void AddFailed(Flow flow) => failed.Enqueue(flow);

    /// <returns>Whether any flow was resumed.</returns>
    public bool ResumeDue(App app) => Resume(waiting, app);

    /// <returns>Whether any flow was resumed.</returns>
    public bool ResumeEndOfFrame(App app)
    {
        bool any = Resume(endOfFrame, app);
        while (failed.TryDequeue(out var flow)) flow.LogIfUnobserved();
        return any;
    }

    /// <summary>
    /// Seconds until the soonest delay is over, at most <paramref name="longest"/>, which is also how soon a condition
    /// is polled again.
    /// </summary>
    public double SecondsUntilDue(float longest)
    {
        if (endOfFrame.Count > 0) return 0;
        float soonest = longest;
        foreach (var entry in waiting)
        {
            var (flow, wait) = (entry.Flow, entry.Wait);
            // A flow that stands still behind another node's exclusive one is not due at all.
            if (wait.Condition is not null || !flow.IsAlive || !flow.App.IsRunning(flow.OwnerNode)) continue;
            if (wait.FramesLeft > 0) return 0;
            soonest = Math.Min(soonest, wait.SecondsLeft);
        }

        return Math.Max(0, soonest);
    }

    static bool Resume(List<Entry> entries, App app)
    {
        // Waits that begin during this pass are appended behind `count` and left for the next one.
        int count = entries.Count, kept = 0;
        bool any = false;
        for (int i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (!entry.Flow.IsAlive)
            {
                entry.Flow.Stop();
            }
            else if (app.IsRunning(entry.Flow.OwnerNode) && IsDue(ref entry, app))
            {
                entry.Flow.Resume();
                any = true;
            }
            else
            {
                entries[kept++] = entry;
            }
        }

        entries.RemoveRange(kept, count - kept);
        return any;
    }

    static bool IsDue(ref Entry entry, App app)
    {
        var wait = entry.Wait;
        if (wait.IsEndOfFrame) return true;
        if (wait.Condition is not null) return Holds(wait, entry.Flow);
        if (entry.Since == app.Frame) return false;

        entry.Wait = wait with { FramesLeft = wait.FramesLeft - 1, SecondsLeft = wait.SecondsLeft - (float)app.StepSeconds };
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
