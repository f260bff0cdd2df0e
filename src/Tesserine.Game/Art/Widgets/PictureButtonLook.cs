namespace Tesserine.Game.Art;

/// <summary>
/// Swells a picture under the pointer, shrinks it while it is pressed and fades it while it is disabled.
/// </summary>
sealed class PictureButtonLook : Component
{
    public required Button Button { get; init; }
    public required FadeGroup Content { get; init; }

    protected override void Start() => LateUpdate();

    protected override void LateUpdate()
    {
        Content.Alpha = Button.Interactable ? 1 : 0.5f;
        float scale = !Button.Interactable ? 1 : Button.IsPressed ? 0.96f : Button.IsHovered ? 1.03f : 1;
        Content.Node.LocalScale = new Vector3(scale);
    }
}
