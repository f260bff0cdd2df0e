namespace Tesserine.Engine.Picking;

/// <summary>Decides which control and which collider a press, a drag and a release belong to.</summary>
internal sealed class PointerRouter(App app)
{
    /// <summary>Screen units that a press may wander before a list takes it over as a scroll.</summary>
    const float DragThreshold = 24;

    Control? hovered, pressed;
    BoxCollider? heldCollider;
    Vector2 pressPosition;

    public Control? ControlAt(Vector2 point)
    {
        if (!Screen.Rect.Contains(point)) return null;
        for (int i = app.Overlays.Count - 1; i >= 0; i--)
            if (Search(app.Overlays[i].Node, point) is { } control) return app.IsRunning(control.Node) ? control : null;
        return null;
    }

    public BoxCollider? ColliderAt(Vector2 point) =>
        app.Camera is { } camera && app.IsRunning(camera.Node) && Screen.Rect.Contains(point)
            ? app.Physics.Pick(camera.ScreenPointToRay(point))
            : null;

    public void Hover(Vector2 point)
    {
        var control = ControlAt(point);
        if (control == hovered) return;
        hovered?.IsHovered = false;
        (hovered = control)?.IsHovered = true;
    }

    /// <param name="seen">The last frame whose picture was up when the press came.</param>
    public void Press(Vector2 point, long seen)
    {
        pressPosition = point;
        var control = ControlAt(point);
        (heldCollider = ColliderAt(point))?.Press();
        Grab(ShownBy(control, seen), point);
    }

    public void Move(Vector2 point)
    {
        if (pressed is { KeepsDrags: false }
            && Vector2.Distance(point, pressPosition) > DragThreshold
            && pressed.Node.GetInParents<ScrollView>() is { CanScroll: true } list)
        {
            pressed.IsPressed = false;
            Grab(list, point);
        }

        if (pressed is { IsActiveAndEnabled: true }) pressed.OnDrag(point);
    }

    public void Release(Vector2 point)
    {
        var (control, collider) = (pressed, heldCollider);
        (pressed, heldCollider) = (null, null);
        bool wasPressed = control is { IsPressed: true };
        control?.IsPressed = false;
        if (collider is { IsDestroyed: false }) collider.Release();
        if (wasPressed && control is { IsUsable: true } && ControlAt(point) == control) control.OnClick(point);
    }

    void Grab(Control? control, Vector2 point)
    {
        pressed = control;
        if (control is not { IsUsable: true }) return;
        control.IsPressed = true;
        control.OnPress(point);
    }

    /// <summary>
    /// The press was aimed at what the picture showed: a control that came up since takes none of it, and passes it
    /// to the nearest around it that was there, such as the list that a new row scrolled into.
    /// </summary>
    static Control? ShownBy(Control? control, long seen)
    {
        while (control is not null && control.ShownFrom > seen) control = control.Node.Parent?.GetInParents<Control>();
        return control;
    }

    static Control? Search(Node node, Vector2 point)
    {
        if (!node.IsActive) return null;

        Control? own = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case { IsActiveAndEnabled: false }: break;
                case Clip when !node.ScreenRect.Contains(point): return null;
                case Control control: own = control; break;
            }
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (Search(node.Children[i], point) is { } found) return found;
        return own?.Covers(point) == true ? own : null;
    }
}
