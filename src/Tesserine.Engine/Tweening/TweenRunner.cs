namespace Tesserine.Engine.Tweening;

/// <summary>Advances the tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Whether the next frame moves any tween that is not stepped.</summary>
    public bool IsAnimating => tweens.Exists(static tween => IsDue(tween) && !IsStepped(tween));

    /// <summary>Seconds until a stepped tween moves next, at most <paramref name="longest"/>.</summary>
    public double SecondsUntilStep(double longest)
    {
        foreach (var tween in tweens)
        {
            if (IsDue(tween) && tween is PropertyTween { IsStepped: true } stepped)
                longest = Math.Min(longest, stepped.SecondsToNextStep);
        }

        return longest;
    }

    /// <param name="rested">Seconds that the host rested before the frame, which only stepped tweens count.</param>
    /// <returns>Whether any tween that is not stepped moved.</returns>
    public bool Advance(float seconds, float rested = 0)
    {
        bool any = false;
        // First, or an earlier tween would write once more over the start value that was set for the newcomer.
        foreach (var tween in tweens)
            if (tween is PropertyTween { IsAboutToBegin: true } newcomer && IsDue(tween)) Claim(newcomer);

        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!IsDue(tweens[i])) continue;
            bool isStepped = IsStepped(tweens[i]);
            tweens[i].Advance(isStepped ? seconds + rested : seconds);
            any |= !isStepped;
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying);
        return any;
    }

    /// <summary>Lets a tween that is beginning overtake those that already write its property.</summary>
    public void Claim(PropertyTween newcomer)
    {
        foreach (var tween in tweens)
            if (tween is PropertyTween { HasBegun: true } other && other != newcomer && other.Key == newcomer.Key)
                other.IsOvertaken = true;
    }

    public void Kill(Predicate<Tween> which) => tweens.FindAll(which).ForEach(tween => tween.Kill());

    static bool IsStepped(Tween tween) => tween is PropertyTween { IsStepped: true };

    static bool IsDue(Tween tween) =>
        tween is { IsPlaying: true, IsDriven: false } && tween.Node.App.IsRunning(tween.Node);
}
