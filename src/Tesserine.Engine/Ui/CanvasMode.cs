namespace Tesserine.Engine.Ui;

public enum CanvasMode
{
    /// <summary>
    /// Lies over the whole screen, one unit to a screen unit. Only an overlay's controls take the pointer.
    /// </summary>
    Overlay,

    /// <summary>Fills the view at a distance in front of a camera and follows it.</summary>
    Camera,

    /// <summary>Stands in the world wherever its node is.</summary>
    World,
}
