namespace Tesserine.Engine.Scenes;

/// <summary>One object of a scene: a place in the tree, a pose, a rectangle and components.</summary>
public sealed partial class Node(string name) : IHasNode
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>In drawing order: later children lie on top.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True in a loaded scene while this node and all above it are switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.RequestLayout();
        }
    }

    Node IHasNode.Node => this;

    internal App App { get; } = App.Current;

    /// <summary>Counts deactivations, which end step routines.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool active)
    {
        if (active == IsActive) return;
        IsActive = active;
        Parent?.RequestLayout();
        RefreshActivity();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>.</summary>
    public void SetParent(Node parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        if (parent.IsWithin(this)) throw new ArgumentException($"{Name} cannot be its own ancestor.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.RequestLayout();
        InvalidateRect();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = scale / parent.WorldScale;
        }

        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Attaches a component; on an active node it is created and enabled at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Removes this node and all below it at the end of the frame.</summary>
    public void Destroy() => App.Scenes.DestroyLater(this);

    /// <summary>Moves this node out of its scene, so that it outlives every scene change.</summary>
    public void KeepAcrossScenes() => SetParent(App.Scenes.Persistent);

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The first such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++) found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>This node and all below it, in tree order.</summary>
    public List<Node> Subtree()
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children) Collect(child);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void BecomeRoot() => ApplyActivity(true);

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        ApplyActivity(false);
        foreach (var node in Subtree())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components) component.Finish();
        }

        Detach();
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.RequestLayout();
        Parent = null;
    }

    void RequestLayout() => Get<Layout>()?.Invalidate();

    void RefreshActivity() => ApplyActivity(IsActive && !IsDestroyed && Parent?.IsActiveInHierarchy == true);

    void ApplyActivity(bool active)
    {
        if (active == IsActiveInHierarchy) return;
        List<Component> affected = [];
        MarkActivity(active, affected);
        // All are created before any is enabled, so an enabled component can rely on its neighbours' set-up.
        foreach (var component in affected) component.CreateIfDue();
        foreach (var component in affected) component.Refresh();
    }

    void MarkActivity(bool active, List<Component> affected)
    {
        IsActiveInHierarchy = active;
        if (!active) Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
            if (child.IsActive) child.MarkActivity(active, affected);
    }
}
