/*
 * Lists enabled components and queues those awaiting Start. Component.Refresh feeds both through
 * Add; disabled components stay listed until Update sweeps them out, so each pass checks activity
 * again.
 */
namespace Tesserine.Engine.Scenes;

/// <summary>Calls the enabled components, in the order in which they were enabled.</summary>
internal sealed class ComponentLoop
{
    readonly List<Component> enabled = [];
    readonly Queue<Component> unstarted = [];

    public void Add(Component component, bool needsStart)
    {
        if (needsStart) unstarted.Enqueue(component);
        // Disabled and enabled again before a sweep, a component keeps its old place and is not
        // listed twice.
        if (component.IsInLoop) return;
        component.IsInLoop = true;
        enabled.Add(component);
    }

    /// <returns>Whether any was waiting to start.</returns>
    public bool StartNew()
    {
        bool any = unstarted.Count > 0;
        while (unstarted.TryDequeue(out var component)) component.StartIfDue();
        return any;
    }

    public void Update()
    {
        enabled.RemoveAll(static component => !(component.IsInLoop = component.IsActiveAndEnabled));
        CallUpdating(static component => component.Update());
    }

    public void LateUpdate() => CallUpdating(static component => component.LateUpdate());

    public void Notify(Action<Component> call)
    {
        // Iterates a copy, since a call may enable components and so grow the list.
        foreach (var component in enabled.ToArray())
            if (component.IsActiveAndEnabled) App.Guard(component, call);
    }

    void CallUpdating(Action<Component> call)
    {
        // Indexing tolerates components added during the pass.
        for (int i = 0; i < enabled.Count; i++)
            if (enabled[i].IsUpdating) App.Guard(enabled[i], call);
    }
}
