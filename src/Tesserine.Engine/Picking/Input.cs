namespace Tesserine.Engine.Picking;

/// <summary>Queues the host's pointer and key events and hands them to the game at the start of a frame.</summary>
public sealed class Input
{
    readonly App app;
    readonly PointerRouter router;
    readonly Queue<InputEvent> queue = [];
    long focusedFrom;

    internal Input(App app) => (this.app, router) = (app, new PointerRouter(app));

    enum Kind { Move, Down, Up, Wheel, Key, Text }

    /// <summary>On the screen, y upward. It lies outside <see cref="Screen.Rect"/> over the window's margins.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    public bool IsPointerDown { get; private set; }

    /// <summary>True for the one frame in which the back key was used.</summary>
    public bool BackKeyReleased { get; private set; }

    /// <summary>The field that receives typing; the host takes text input while there is one.</summary>
    public TextField? FocusedField
    {
        get;
        internal set
        {
            field = value;
            focusedFrom = app.FinishedFrame + 1;
        }
    }

    /// <summary>The interface element under the pointer.</summary>
    public Control? ControlUnderPointer => ControlAt(PointerPosition);

    /// <summary>The topmost interface element at a screen point.</summary>
    public Control? ControlAt(Vector2 point) => router.ControlAt(point);

    /// <summary>The collider that a press at a screen point would reach.</summary>
    public BoxCollider? ColliderAt(Vector2 point) => router.ColliderAt(point);

    public void SendPointerMove(Vector2 position) => Enqueue(new InputEvent(Kind.Move, position));

    /// <summary>
    /// A press reaches only what the last finished frame showed: a window that comes up meanwhile, even one that an
    /// earlier click in the same queue opens, was not there to be aimed at.
    /// </summary>
    public void SendPointerDown(Vector2 position) => Enqueue(new InputEvent(Kind.Down, position));

    public void SendPointerUp(Vector2 position) => Enqueue(new InputEvent(Kind.Up, position));

    /// <param name="notches">Positive away from the player, which scrolls towards the top.</param>
    public void SendWheel(float notches) => Enqueue(new InputEvent(Kind.Wheel, new Vector2(0, notches)));

    /// <summary>A key went down or repeated; <see cref="Key.Escape"/> is sent once, when it comes up.</summary>
    public void SendKey(Key key, bool shift = false) => Enqueue(new InputEvent(Kind.Key, Key: key, Shift: shift));

    public void SendText(string text) => Enqueue(new InputEvent(Kind.Text, Text: text));

    /// <summary>Input that a later frame will hand out, one press or release at a time.</summary>
    internal bool HasQueued => queue.Count > 0;

    /// <returns>Whether there was any input.</returns>
    internal bool Dispatch()
    {
        bool any = queue.Count > 0;
        BackKeyReleased = false;
        // One press, release or back key a frame: however quick a click, the game sees a frame of it being held.
        while (queue.TryDequeue(out var next))
        {
            App.Guard((self: this, next), static it => it.self.Handle(it.next));
            if (next.Kind is Kind.Down or Kind.Up || BackKeyReleased) break;
        }

        router.Hover(PointerPosition);
        return any;
    }

    void Handle(InputEvent input)
    {
        if (input.Kind is Kind.Move or Kind.Down or Kind.Up && input.Position != PointerPosition)
            router.Move(PointerPosition = input.Position);

        var field = FocusedField is { } focused && app.IsRunning(focused.Node) ? focused : null;
        switch (input.Kind)
        {
            case Kind.Down when !IsPointerDown:
                IsPointerDown = true;
                // A press elsewhere ends the typing, but not typing that began after the press was made.
                if (field != ControlUnderPointer && focusedFrom <= input.Seen) field?.Unfocus();
                router.Press(PointerPosition, input.Seen);
                break;
            case Kind.Up when IsPointerDown:
                IsPointerDown = false;
                router.Release(PointerPosition);
                break;
            case Kind.Wheel:
                ControlUnderPointer?.Node.GetInParents<ScrollView>()?.Wheel(input.Position.Y);
                break;
            case Kind.Key when field is not null:
                field.Press(input.Key, input.Shift);
                break;
            case Kind.Key:
                BackKeyReleased = input.Key == Key.Escape;
                break;
            case Kind.Text:
                field?.Type(input.Text!);
                break;
        }
    }

    void Enqueue(InputEvent input) => queue.Enqueue(input with { Seen = app.FinishedFrame });

    /// <param name="Seen">The last frame whose picture was up when the event came.</param>
    readonly record struct InputEvent(
        Kind Kind, Vector2 Position = default, Key Key = default, bool Shift = false, string? Text = null, long Seen = 0);
}
