namespace Tesserine.Engine.Scenes;

/// <summary>A scene that is getting ready on another thread.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex, Task preparation) => (BuildIndex, Preparation) = (buildIndex, preparation);

    /// <summary>Once true, the scene replaces the current one as soon as it is ready.</summary>
    public bool AllowActivation { get; set; }

    internal int BuildIndex { get; }
    internal Task Preparation { get; }
}
