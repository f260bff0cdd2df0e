namespace Tesserine.Engine.Scenes;

/// <summary>
/// A component that exists once in an application and outlives every scene. The first one wins; a later one
/// removes its own node.
/// </summary>
public abstract class PersistentService<T> : Component where T : PersistentService<T>
{
    public static T Instance => App.Current.Services.Get<T>();

    public static bool HasInstance => App.Current.Services.Find<T>() is { IsDestroyed: false };

    /// <summary>Runs in place of <see cref="OnCreate"/>, for the instance that stays.</summary>
    protected virtual void OnBecameInstance() { }

    protected sealed override void OnCreate()
    {
        if (HasInstance)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        App.Services.Set((T)this);
        Node.KeepAcrossScenes();
        OnBecameInstance();
    }
}
