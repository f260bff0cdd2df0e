namespace Tesserine.Engine.Tweening;

/// <summary>An animation that runs from the moment it is made. It ends silently when its node is destroyed.</summary>
public abstract class Tween
{
    List<Action>? completions;
    List<Flow>? awaiters;
    float elapsed;

    private protected Tween(Node node)
    {
        Node = node;
        node.App.Tweens.Add(this);
    }

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>Seconds from start to end.</summary>
    public abstract float Duration { get; }

    internal Node Node { get; }

    /// <summary>Seconds from its start to where it stands.</summary>
    internal float Position => elapsed;

    /// <summary>True once a sequence has taken it over from the frame loop.</summary>
    internal bool IsDriven { get; set; }

    /// <summary>Completions run in the order attached, then the flows that await the tween.</summary>
    public Tween OnComplete(Action completion)
    {
        (completions ??= []).Add(completion);
        return this;
    }

    /// <summary>Stops where it is. Completions do not run, and flows that await it end.</summary>
    public virtual void Kill()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        awaiters?.ForEach(static flow => flow.Stop());
    }

    /// <summary>Says that nobody waits for this tween.</summary>
    public void Forget() { }

    public TweenAwaiter GetAwaiter() => new(this);

    internal void AddAwaiter(Flow flow) => (awaiters ??= []).Add(flow);

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(float time)
    {
        if (Node.IsDestroyed) Kill();
        if (!IsPlaying) return;

        bool isOver = time >= Duration - 1e-4f;
        elapsed = isOver ? Duration : time;
        try
        {
            Apply(elapsed, isOver);
        }
        catch (Exception exception)
        {
            // Left playing, it would fail again in every frame from now on.
            Log.Error(exception);
            Kill();
        }

        if (!isOver || !IsPlaying) return;

        IsPlaying = false;
        completions?.ForEach(static completion => App.Guard(completion, static it => it()));
        awaiters?.ForEach(static flow => flow.Resume());
    }

    private protected abstract void Apply(float time, bool isOver);
}
