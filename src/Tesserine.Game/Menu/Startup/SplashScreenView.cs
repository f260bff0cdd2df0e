namespace Tesserine.Game.Menu;

/// <summary>The logo that fades in over its glow.</summary>
public sealed class SplashScreenView : Component
{
    public required FadeGroup LogoCanvasGroup { get; init; }
    public required FadeGroup ViewCanvasGroup { get; init; }
    public required Image GlowImage { get; init; }
    public required Color GlowOff { get; init; }
    public required Color GlowOn { get; init; }

    /// <summary>Seconds of the fade. Half as long a pause comes before it and as long a one after.</summary>
    public required float DurationAnimation { get; init; }

    public void InitializeVisualization()
    {
        LogoCanvasGroup.Alpha = 0;
        ViewCanvasGroup.Alpha = 1;
        GlowImage.Color = GlowOff;
    }

    public Sequence StartVisualization() => this.Sequence()
        .AppendInterval(DurationAnimation / 2)
        .Append(LogoCanvasGroup.FadeTo(1, DurationAnimation).Eased(Ease.OutSine))
        .Join(GlowImage.ColorTo(GlowOn, DurationAnimation).Eased(Ease.OutSine))
        .AppendInterval(DurationAnimation);
}
