namespace Tesserine.Engine.Tweening;

/// <summary>Advances the tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsDriven && tween.Node.App.IsRunning(tween.Node))
                App.Guard((tween, seconds), static step => step.tween.Advance(step.seconds));
        }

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
}
