namespace Tesserine.Engine.Tweening;

/// <summary>Advances the tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(float seconds)
    {
        // First, or an earlier tween would write once more over the start value that was set for the newcomer.
        foreach (var tween in tweens)
            if (tween is PropertyTween { IsAboutToBegin: true } newcomer && IsDue(tween)) Claim(newcomer);

        for (int i = 0, count = tweens.Count; i < count; i++)
            if (IsDue(tweens[i])) tweens[i].Advance(seconds);

        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }

    /// <summary>Lets a tween that is beginning overtake those that already write its property.</summary>
    public void Claim(PropertyTween newcomer)
    {
        foreach (var tween in tweens)
            if (tween is PropertyTween { HasBegun: true } other && other != newcomer && other.Key == newcomer.Key)
                other.IsOvertaken = true;
    }

    public void Kill(Predicate<Tween> which) => tweens.FindAll(which).ForEach(tween => tween.Kill());

    static bool IsDue(Tween tween) =>
        tween is { IsPlaying: true, IsDriven: false } && tween.Node.App.IsRunning(tween.Node);
}
