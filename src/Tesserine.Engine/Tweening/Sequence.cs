/*
 * Plays child tweens along one timeline. Insert keeps the steps sorted by start time and takes
 * each tween from the frame loop; Apply then seeks the steps reached so far to their own local
 * time. Steps that have finished ignore further seeks.
 */
namespace Tesserine.Engine.Tweening;

/// <summary>A timeline that drives the tweens and callbacks put into it.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float length, lastStart;

    internal Sequence(Node node) : base(node) { }

    public override float Duration => length;

    /// <summary>Starts when everything before it has ended.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Starts together with the step appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float seconds, Tween tween)
    {
        tween.IsDriven = true;
        steps.Insert(steps.FindLastIndex(step => step.Start <= seconds) + 1, (seconds, tween));
        // Duration is read now, so a tween's delay and passes must be set before it is added.
        length = Math.Max(length, seconds + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // With length 2 and an interval of 1, a Join then starts at 2 and an Append at 3.
        lastStart = length;
        length += seconds;
        return this;
    }

    /// <summary>
    /// An empty sequence lasts 0 seconds, so its first seek completes it and runs the callback.
    /// </summary>
    public Sequence AppendCallback(Action callback) => Append(new Sequence(Node).OnComplete(callback));

    public override void Kill()
    {
        base.Kill();
        steps.ForEach(static step => step.Tween.Kill());
    }

    private protected override void Apply(float time, bool isOver)
    {
        for (int i = 0; i < steps.Count && (isOver || steps[i].Start <= time); i++)
            steps[i].Tween.Seek(isOver ? float.MaxValue : time - steps[i].Start);
    }
}
