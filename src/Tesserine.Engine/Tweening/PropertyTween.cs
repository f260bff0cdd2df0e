namespace Tesserine.Engine.Tweening;

/// <summary>Moves one property from the value it has when the tween begins.</summary>
public sealed class PropertyTween : Tween
{
    readonly Func<Action<float>> begin;
    readonly float seconds;
    Func<float, float> ease = Ease.OutQuad;
    Action<float>? apply;
    float delay, steps;
    int passes = 1;

    /// <param name="target">With <paramref name="property"/>, what is written; the later tween on it wins.</param>
    /// <param name="begin">Reads the start value and returns what writes a share of the way.</param>
    internal PropertyTween(Node node, object target, string property, float seconds, Func<Action<float>> begin)
        : base(node) => (Key, this.seconds, this.begin) = ((target, property), seconds, begin);

    public override float Duration => passes < 0 ? float.PositiveInfinity : delay + seconds * passes;

    internal (object Target, string Property) Key { get; }

    internal bool HasBegun => apply is not null;

    /// <summary>Whether it moves only now and then, and so lets the picture stand still in between.</summary>
    internal bool IsStepped => steps > 0;

    /// <summary>Seconds from the last time it moved to the next.</summary>
    internal float SecondsToNextStep
    {
        get
        {
            float time = Position - delay;
            return time < 0 ? -time : (MathF.Floor(time * steps) + 1) / steps - time;
        }
    }
    internal bool IsAboutToBegin => !HasBegun && delay <= 0;

    /// <summary>Overtaken by a later tween: it writes nothing more, but still completes on time.</summary>
    internal bool IsOvertaken { get; set; }

    public PropertyTween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>
    /// Moves only so many times a second, for decoration: between its steps the picture stands still, the window may
    /// rest, and the time of a rest counts for it too.
    /// </summary>
    public PropertyTween Stepped(float timesPerSecond)
    {
        steps = timesPerSecond;
        return this;
    }

    public PropertyTween After(float delaySeconds)
    {
        delay = delaySeconds;
        return this;
    }

    /// <summary>Goes there and back; <paramref name="times"/> below 0 means for ever.</summary>
    public PropertyTween ThereAndBack(int times = 1)
    {
        passes = times * 2;
        return this;
    }

    private protected override void Apply(float time, bool isOver)
    {
        if (time < delay || IsOvertaken) return;
        if (apply is null)
        {
            apply = begin();
            Node.App.Tweens.Claim(this);
        }

        float since = steps > 0 ? MathF.Floor((time - delay) * steps) / steps : time - delay;
        apply(isOver || seconds <= 0 ? passes % 2 : ease(Time.PingPong(since / seconds, 1)));
    }
}
