namespace Tesserine.Game.Art;

/// <summary>
/// Lightens a button under the pointer, sinks it while it is pressed and greys it while it is disabled.
/// </summary>
sealed class ButtonLook : Component
{
    const float Sink = Plates.Lip - 4;

    public required Button Button { get; init; }
    public required Node Usable { get; init; }
    public required Node Greyed { get; init; }
    public required Node Face { get; init; }
    public required Image Shine { get; init; }
    public required FadeGroup Content { get; init; }

    protected override void Start() => LateUpdate();

    protected override void LateUpdate()
    {
        Usable.SetActive(Button.Interactable);
        Greyed.SetActive(!Button.Interactable);
        Content.Alpha = Button.Interactable ? 1 : 0.75f;
        Shine.Color = Color.White.WithAlpha(Button is { IsHovered: true, IsPressed: false } ? 0.14f : 0);
        float rise = Plates.Lip / 2 - (Button.IsPressed ? Sink : 0);
        Face.AnchoredPosition = Content.Node.AnchoredPosition = new Vector2(0, rise);
    }
}
