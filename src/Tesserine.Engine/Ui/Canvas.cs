namespace Tesserine.Engine.Ui;

/// <summary>The root of a tree of rectangles. A canvas in the world can also hold meshes, in its own units.</summary>
public sealed class Canvas : Component
{
    Camera? camera;

    Canvas() { }

    public CanvasMode Mode { get; private init; }

    /// <summary>Overlays with a higher order lie on top.</summary>
    public int Order { get; private init; }

    /// <summary>For a canvas in the world: whether it shows through whatever stands before it.</summary>
    public bool IsOnTop { get; private init; }

    /// <summary>World units between a following canvas and its camera.</summary>
    public float PlaneDistance
    {
        get;
        set
        {
            field = value;
            if (camera is not null) Node.At(0, 0, value).Scaled(camera.UnitsPerPixel(value));
        }
    }

    public static Canvas Overlay(string name, int order = 0) => new Canvas { Order = order }
        .Named(name).Sized(Screen.Width, Screen.Height).At(Screen.Width / 2, Screen.Height / 2);

    /// <summary>Makes a canvas that follows the camera; it is already a child of the camera's node.</summary>
    public static Canvas Following(string name, Camera camera, float distance)
    {
        var canvas = new Canvas { Mode = CanvasMode.Camera, camera = camera, PlaneDistance = distance };
        camera.Add(canvas.Named(name).Sized(Screen.Width, Screen.Height));
        return canvas;
    }

    public static Canvas InWorld(string name, bool isOnTop = false) =>
        new Canvas { Mode = CanvasMode.World, IsOnTop = isOnTop }.Named(name);

    protected override void OnEnable()
    {
        if (Mode == CanvasMode.Overlay)
            App.Overlays.Insert(App.Overlays.FindLastIndex(it => it.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => App.Overlays.Remove(this);
}
