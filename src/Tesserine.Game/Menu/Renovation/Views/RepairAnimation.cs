namespace Tesserine.Game.Menu;

/// <summary>Each time it is switched on, a hammer strikes a few times and fades.</summary>
public sealed class RepairAnimation : Component
{
    public required Image Hammer { get; init; }
    public required int Strikes { get; init; }

    /// <summary>Seconds for all the strikes.</summary>
    public required float Duration { get; init; }

    /// <summary>Degrees anticlockwise about the end of the handle, from where it is raised.</summary>
    public required float Swing { get; init; }

    protected override void OnEnable()
    {
        float stroke = Duration / Strikes / 2;
        Hammer.KillTweens();
        Hammer.Turned(0, 0, 0).Color = Color.White;
        Hammer.RotateBy(new Vector3(0, 0, Swing), stroke).Eased(Ease.InQuad).ThereAndBack(Strikes);
        Hammer.FadeTo(0, stroke).After(Duration - stroke);
    }
}
