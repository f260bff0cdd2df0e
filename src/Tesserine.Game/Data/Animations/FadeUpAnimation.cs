namespace Tesserine.Game.Data;

/// <summary>Each time it becomes active, hides a panel's parts, waits, and fades them in.</summary>
public sealed class FadeUpAnimation : Component
{
    public required float DelayInSecondsBeforeAppear { get; init; }

    /// <summary>Seconds that every fade takes.</summary>
    public required float AppearSpeed { get; init; }

    public FadeGroup? CanvasGroup { get; init; }

    /// <summary>These and the texts end white, whatever their colour was.</summary>
    public IReadOnlyList<Image> Images { get; init; } = [];

    public IReadOnlyList<Label> Texts { get; init; } = [];

    /// <summary>Switched off while the panel is hidden.</summary>
    public IReadOnlyList<Node> GameObjects { get; init; } = [];

    public Color TransparentColor { get; init; } = Color.White.WithAlpha(0);

    protected override void OnEnable() => Appear().Forget();

    async Flow Appear()
    {
        HideAllElements();
        await Wait.Milliseconds((int)(DelayInSecondsBeforeAppear * 1000));
        FadeUp();
    }

    void HideAllElements()
    {
        CanvasGroup?.Alpha = 0;
        foreach (var node in GameObjects) node.SetActive(false);
    }

    void FadeUp()
    {
        CanvasGroup?.FadeTo(1, AppearSpeed);
        foreach (var node in GameObjects) node.SetActive(true);
        foreach (var graphic in Images.Concat<Graphic>(Texts))
        {
            graphic.Color = TransparentColor;
            graphic.FadeTo(1, AppearSpeed);
        }
    }
}
