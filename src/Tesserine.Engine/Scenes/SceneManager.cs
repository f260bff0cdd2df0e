namespace Tesserine.Engine.Scenes;

/// <summary>
/// Holds the loaded scene and the nodes that outlive it. The first definition loads on the first frame.
/// </summary>
public sealed class SceneManager
{
    readonly App app;
    readonly SceneDefinition[] definitions;
    readonly Dictionary<string, Node> tagged = [];
    readonly Queue<Node> doomed = [];
    SceneLoad? pending;

    internal SceneManager(App app, SceneDefinition[] definitions)
    {
        (this.app, this.definitions) = (app, definitions);
        Persistent.BecomeRoot();
        if (definitions.Length > 0) Load(definitions[0].Name);
    }

    public Node Root { get; private set; } = new("No scene");
    public Node Persistent { get; } = new("Persistent");
    public int ActiveBuildIndex { get; private set; } = -1;
    public string ActiveName => ActiveBuildIndex < 0 ? "" : definitions[ActiveBuildIndex].Name;

    internal bool IsPreparing => pending is { Preparation.IsCompleted: false };

    /// <summary>A load will replace the scene as soon as it is ready; one that is held waits for a flow.</summary>
    internal bool IsLoading => pending is { AllowActivation: true };

    /// <summary>Raised when the new scene's components are created and enabled, before any of them starts.</summary>
    public event Action? SceneChanged;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void Load(string name) =>
        pending = new SceneLoad(IndexOf(name), Task.CompletedTask) { AllowActivation = true };

    /// <summary>Prepares a scene on another thread and holds it until its activation is allowed.</summary>
    public SceneLoad LoadInBackground(string name)
    {
        int index = IndexOf(name);
        var preparation = Task.Run(() => App.Guard(definitions[index], it => it.Prepare?.Invoke()));
        return pending = new SceneLoad(index, preparation);
    }

    public T? FindByTag<T>(string tag) where T : class
    {
        if (tagged.TryGetValue(tag, out var node) && !node.IsDestroyed) return node.Get<T>();
        node = Root.Subtree().Concat(Persistent.Subtree()).FirstOrDefault(it => it.Tag == tag && !it.IsDestroyed);
        if (node is not null) tagged[tag] = node;
        return node?.Get<T>();
    }

    /// <summary>The first such component of the scene or the persistent nodes, active or not.</summary>
    public T? Find<T>() where T : class => Root.GetInChildren<T>() ?? Persistent.GetInChildren<T>();

    /// <returns>Whether a scene was loaded.</returns>
    internal bool ActivatePending()
    {
        if (pending is not { AllowActivation: true, Preparation.IsCompleted: true } load) return false;
        pending = null;
        Root.DestroyNow();
        tagged.Clear();

        ActiveBuildIndex = load.BuildIndex;
        Log.Info($"Scene {ActiveName}");
        Root = new Node(ActiveName);
        App.Guard(Root, root => root.Add(definitions[ActiveBuildIndex].Build()));
        Root.BecomeRoot();
        app.Layouts.ArrangeAll();
        foreach (var handler in Delegate.EnumerateInvocationList(SceneChanged)) App.Guard(handler, it => it());
        return true;
    }

    internal void DestroyLater(Node node) => doomed.Enqueue(node);

    internal void RemoveDestroyed()
    {
        while (doomed.TryDequeue(out var node)) node.DestroyNow();
    }

    internal void DestroyAll()
    {
        Root.DestroyNow();
        Persistent.DestroyNow();
    }

    int IndexOf(string name)
    {
        int index = Array.FindIndex(definitions, definition => definition.Name == name);
        return index >= 0 ? index : throw new ArgumentException($"There is no scene \"{name}\".");
    }
}
