namespace Tesserine.Engine.Scenes;

/// <summary>
/// Behaviour on a node. It is created when its node is first active, enabled, started before its first update,
/// updated, late-updated, disabled and destroyed.
/// </summary>
public abstract class Component : IHasNode
{
    Node? node;
    bool isCreated, isStarted;

    /// <summary>A component that was attached to nothing gets a node of its own, named after its type.</summary>
    public Node Node => node ?? new Node(GetType().Name).Attach(this).node!;

    public App App => Node.App;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node is not null) Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed => node?.IsDestroyed == true;

    /// <summary>The frame whose picture first shows it as it is now, active and enabled.</summary>
    internal long ShownFrom { get; private set; }

    internal int FlowGeneration { get; private set; }
    internal bool IsInLoop { get; set; }
    internal bool IsUpdating => IsActiveAndEnabled && isStarted && node!.App.IsRunning(node);

    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Ends every flow of this component where it is waiting, and the flows that await them.</summary>
    public void StopFlows() => FlowGeneration++;

    /// <summary>The component on the node with that tag, in this scene or among the persistent nodes.</summary>
    protected T? FindByTag<T>(string tag) where T : class => App.Scenes.FindByTag<T>(tag);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The player left (true) or came back (false). Closing the application pauses it first.</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void Bind(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"This {GetType().Name} is already on {node}.");
        node = owner;
    }

    internal void CreateIfDue()
    {
        if (isCreated || !node!.IsActiveInHierarchy) return;
        isCreated = true;
        App.Guard(this, static self => self.OnCreate());
    }

    internal void Refresh()
    {
        CreateIfDue();
        bool shouldRun = Enabled && node!.IsActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled) return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            ShownFrom = App.FinishedFrame + 1;
            App.Components.Add(this, needsStart: !isStarted);
            App.Guard(this, static self => self.OnEnable());
        }
        else
        {
            App.Guard(this, static self => self.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (isStarted || !IsActiveAndEnabled) return;
        isStarted = true;
        App.Guard(this, static self => self.Start());
    }

    internal void Finish()
    {
        if (isCreated) App.Guard(this, static self => self.OnDestroy());
    }
}
