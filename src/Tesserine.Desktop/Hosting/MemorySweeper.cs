namespace Tesserine.Desktop.Hosting;

/// <summary>Gives the system back the memory that loading a scene took, which neither heap does by itself.</summary>
internal sealed class MemorySweeper
{
    /// <summary>Seconds, by which the work that a scene's start sets off on other threads is over.</summary>
    const double Settling = 2;

    int scene;
    double due = double.MaxValue;

    /// <summary>Sweeps once in each scene, when the picture stands still and so nobody sees the pause.</summary>
    public void Watch(App app, bool isStill)
    {
        if (scene != app.Scenes.ActiveBuildIndex) (scene, due) = (app.Scenes.ActiveBuildIndex, app.Elapsed + Settling);
        if (!isStill || app.Elapsed < due) return;
        due = double.MaxValue;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreedMemory();
    }
}
