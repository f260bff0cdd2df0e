namespace Tesserine.Engine.Ui;

/// <summary>Scrolls its content up and down by drag, with inertia, and by wheel.</summary>
public sealed class ScrollView : Control
{
    const float WheelStep = 150, Friction = 4, RestingSpeed = 12;

    float lastPointerY, dragged, velocity;

    ScrollView(Node content) => Content = content;

    /// <summary>Hangs from the top edge and spans the width; its height is the length to scroll through.</summary>
    public Node Content { get; }

    /// <summary>Canvas units of content above the top edge. Setting it ends any glide.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            velocity = 0;
            MoveTo(value);
        }
    }

    public float MaxOffset => Math.Max(0, Content.Height - Node.Height);
    public bool CanScroll => IsUsable && MaxOffset > 0;

    internal override bool KeepsDrags => true;

    /// <summary>Makes a clipping scroll view that holds <paramref name="content"/>.</summary>
    public static ScrollView Around(Node content) =>
        new ScrollView(content).With(new Clip()).Add(content.Across(Anchor.Top, content.Height));

    protected override void OnDisable() => velocity = 0;

    protected internal override void Update()
    {
        float seconds = App.DeltaTime;
        if (seconds <= 0) return;
        if (IsPressed)
        {
            velocity = float.Lerp(velocity, dragged / seconds, 0.5f);
            dragged = 0;
            return;
        }

        velocity = Math.Abs(velocity) < RestingSpeed ? 0 : velocity * MathF.Exp(-Friction * seconds);
        // Also when at rest, since the content may have become shorter.
        MoveTo(Offset + velocity * seconds);
    }

    internal void Wheel(float notches) => Offset -= notches * WheelStep;

    internal override void OnPress(Vector2 point) => (lastPointerY, dragged, velocity) = (point.Y, 0, 0);

    internal override void OnDrag(Vector2 point)
    {
        if (!IsPressed) return;
        float distance = point.Y - lastPointerY;
        lastPointerY = point.Y;
        dragged += distance;
        MoveTo(Offset + distance);
    }

    void MoveTo(float offset) =>
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(offset, 0, MaxOffset) };
}
