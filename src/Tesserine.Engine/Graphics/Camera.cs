namespace Tesserine.Engine.Graphics;

/// <summary>A perspective camera that looks along its node's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera through which the scene is seen.</summary>
    public static Camera? Main => App.Current.Camera;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 60;

    public float NearClip { get; init; } = 0.3f;
    public float FarClip { get; init; } = 200;
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>
    /// When set, the background runs from <see cref="BackgroundColor"/> at the top to this at the bottom.
    /// </summary>
    public Color? HorizonColor { get; set; }

    /// <summary>World units that one screen unit covers at that distance.</summary>
    public float UnitsPerPixel(float distance) =>
        2 * distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) / Screen.Height;

    /// <summary>The screen position of a world point, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = (world - Node.Position).Rotated(Quaternion.Inverse(Node.Rotation));
        return new Vector3(local.AsVector2() / UnitsPerPixel(local.Z) + Screen.Size / 2, local.Z);
    }

    /// <summary>As <see cref="WorldToScreenPoint"/>, with x and y from 0 to 1 across the screen.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world) => WorldToScreenPoint(world) / new Vector3(Screen.Size, 1);

    public Ray ScreenPointToRay(Vector2 point) =>
        new(Node.Position, new Vector3((point - Screen.Size / 2) * UnitsPerPixel(1), 1).Rotated(Node.Rotation));

    protected override void OnEnable() => App.Camera = this;

    protected override void OnDisable()
    {
        if (App.Camera == this) App.Camera = null;
    }
}
