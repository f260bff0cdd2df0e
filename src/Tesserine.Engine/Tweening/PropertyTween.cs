namespace Tesserine.Engine.Tweening;

/// <summary>Moves one property from the value it has when the tween begins.</summary>
public sealed class PropertyTween : Tween
{
    readonly Func<Action<float>> begin;
    readonly float seconds;
    Func<float, float> ease = Ease.OutQuad;
    Action<float>? apply;
    float delay;
    int passes = 1;

    /// <param name="target">With <paramref name="property"/>, what is written; the later tween on it wins.</param>
    /// <param name="begin">Reads the start value and returns what writes a share of the way.</param>
    internal PropertyTween(Node node, object target, string property, float seconds, Func<Action<float>> begin)
        : base(node) => (Key, this.seconds, this.begin) = ((target, property), seconds, begin);

    public override float Duration => passes < 0 ? float.PositiveInfinity : delay + seconds * passes;

    internal (object Target, string Property) Key { get; }

    internal bool HasBegun => apply is not null;
    internal bool IsAboutToBegin => !HasBegun && delay <= 0;

    /// <summary>Overtaken by a later tween: it writes nothing more, but still completes on time.</summary>
    internal bool IsOvertaken { get; set; }

    public PropertyTween Eased(Func<float, float> curve)
    {
        ease = curve;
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

        apply(isOver || seconds <= 0 ? passes % 2 : ease(Time.PingPong((time - delay) / seconds, 1)));
    }
}
