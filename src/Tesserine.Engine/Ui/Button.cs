namespace Tesserine.Engine.Ui;

/// <summary>A control that is clicked by a press and a release on it.</summary>
public class Button : Control
{
    public event Action? Clicked;

    internal override void OnClick(Vector2 point) => Clicked?.Invoke();
}
