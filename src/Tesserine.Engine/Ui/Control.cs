namespace Tesserine.Engine.Ui;

/// <summary>
/// A rectangle of an overlay that takes the pointer. A plain one only keeps it from what lies behind.
/// </summary>
public class Control : Component
{
    /// <summary>When false it ignores the pointer but still covers what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsUsable => Interactable && IsActiveAndEnabled;
    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; internal set; }

    /// <summary>Whether a drag that starts here stays here, rather than scrolling a list around it.</summary>
    internal virtual bool KeepsDrags => false;

    internal bool Covers(Vector2 point) =>
        Node.ScreenRect is { IsEmpty: false } box && box.Contains(point) && Node.Rect.Contains(Node.FromScreen(point));

    internal virtual void OnPress(Vector2 point) { }

    internal virtual void OnDrag(Vector2 point) { }

    internal virtual void OnClick(Vector2 point) { }
}
