namespace Tesserine.Engine.Ui;

/// <summary>A control that is clicked by a press and a release on it.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Drops every listener for this one, as a row does when it is filled anew.</summary>
    public void ReplaceListeners(Action? listener) => Clicked = listener;

    internal override void OnClick(Vector2 point) => Clicked?.Invoke();
}
