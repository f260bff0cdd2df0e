namespace Tesserine.Playtest;

// Nodes are named by a path of names, with any number of nodes between them: "SettingsWindow/Close".
public sealed partial class Playthrough
{
    /// <summary>The active nodes with that path, in tree order.</summary>
    public IEnumerable<Node> FindAll(string path)
    {
        string[] names = path.Split('/');
        return ActiveNodes().Where(node => node.Name == names[^1] && HasAncestors(node, names.AsSpan(..^1)));
    }

    public Node Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new PlaytestException($"\"{path}\" is not shown in {SceneName}.");

    public bool IsShown(string path) => FindAll(path).Any();

    /// <summary>What the first label at or below a node says.</summary>
    public string TextOf(string path) =>
        Find(path).Subtree().Select(node => node.Get<Label>()).First(label => label?.IsActiveAndEnabled == true)!.Text;

    public IEnumerable<Node> ActiveNodes() =>
        App.Scenes.Root.Subtree().Concat(app.Scenes.Persistent.Subtree()).Where(node => node.IsActiveInHierarchy);

    /// <summary>Whether a click on the middle of the node would reach it now.</summary>
    public bool CanPress(Node node) => PressPoint(node) is not null;

    public bool CanPress(string path) => FindAll(path).Any(CanPress);

    /// <summary>
    /// Waits until such a control or collider can be pressed, scrolling to it if need be, and clicks it.
    /// </summary>
    public Playthrough Press(string path, float seconds = 10) => Press(() => FindAll(path), path, seconds);

    public Playthrough Press(IHasNode target, float seconds = 10) =>
        Press(() => [target.Node], $"{target.Node}", seconds);

    public Playthrough Click(Vector2 point) => PointerDown(point).PointerUp();

    public Playthrough PointerDown(Vector2 point) => Send(input => input.SendPointerDown(point));

    public Playthrough PointerUp() => Send(input => input.SendPointerUp(input.PointerPosition));

    /// <summary>Moves the pointer there in a straight line over so many frames.</summary>
    public Playthrough MovePointer(Vector2 point, int frames = 1)
    {
        for (int left = frames; left > 0; left--)
            Send(input => input.SendPointerMove(Vector2.Lerp(input.PointerPosition, point, 1f / left)));
        return this;
    }

    public Playthrough Drag(Vector2 from, Vector2 to, int frames = 12) =>
        PointerDown(from).MovePointer(to, frames).PointerUp();

    public Playthrough Wheel(float notches) => Send(input => input.SendWheel(notches));

    public Playthrough Type(string text) => Send(input => input.SendText(text));

    public Playthrough PressKey(Key key) => Send(input => input.SendKey(key));

    public Playthrough Escape() => PressKey(Key.Escape);

    /// <summary>Where a node's middle is on the screen, whether it lies on an overlay or in the world.</summary>
    public Vector2 ScreenPoint(Node node) => node.GetInParents<Canvas>()?.Mode == CanvasMode.Overlay
        ? node.ScreenRect.Centre
        : Get<Camera>().WorldToScreenPoint(node.TransformPoint(node.Get<BoxCollider>()?.Center ?? default)).AsVector2();

    Playthrough Press(Func<IEnumerable<Node>> candidates, string name, float seconds)
    {
        Vector2? point = null;
        Until(() =>
        {
            // A person waits for a moving control to come to rest.
            var before = point;
            var nodes = candidates().ToList();
            point = nodes.Select(PressPoint).FirstOrDefault(it => it is not null);
            if (point is null && nodes.Count > 0) ScrollTowards(nodes[0]);
            return point is { } now && before is { } then && Vector2.Distance(now, then) < 3;
        }, seconds, $"\"{name}\" to be shown, enabled and uncovered");
        return Click(point!.Value);
    }

    Vector2? PressPoint(Node node)
    {
        if (!node.IsActiveInHierarchy) return null;
        var input = App.Input;
        if (node.Get<Control>() is { } control)
        {
            var middle = node.ScreenRect.Centre;
            return control.IsUsable && input.ControlAt(middle) == control ? middle : null;
        }

        if (node.Get<BoxCollider>() is not { } collider) return null;
        return input.ColliderAt(ScreenPoint(node)) == collider ? ScreenPoint(node) : null;
    }

    void ScrollTowards(Node node)
    {
        if (node.Parent?.GetInParents<ScrollView>()?.Node.ScreenRect is not { } view) return;
        if (view.Contains(node.ScreenRect.Centre)) return;
        App.Input.SendPointerMove(view.Centre);
        App.Input.SendWheel(Math.Sign(node.ScreenRect.Centre.Y - view.Centre.Y));
    }

    Playthrough Send(Action<Input> send)
    {
        send(App.Input);
        return Step();
    }

    static bool HasAncestors(Node node, ReadOnlySpan<string> names)
    {
        for (var above = node.Parent; above is not null && !names.IsEmpty; above = above.Parent)
            if (above.Name == names[^1]) names = names[..^1];
        return names.IsEmpty;
    }
}
