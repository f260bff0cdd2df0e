namespace Tesserine.Game.Art;

/// <summary>The overview that every diorama is composed for. Positions are the diorama's.</summary>
public static class DioramaCamera
{
    /// <summary>Vertical, in degrees.</summary>
    public const float FieldOfView = 40;

    public static readonly Quaternion Rotation = Rotations.Euler(24, 0, 0);

    /// <summary>The point in the middle of the screen.</summary>
    static readonly Vector3 focus = new(0, 0.1f, 0);

    /// <summary>Where the opening flight begins.</summary>
    public static readonly Vector3 StartPosition = Framing(focus, 14.5f, Rotation);

    /// <summary>From here the platform spans nine tenths of the screen's width.</summary>
    public static readonly Vector3 StopPosition = Framing(focus, 11.2f, Rotation);

    /// <summary>Where a camera must stand to have a point in the middle and so many units across the screen.</summary>
    internal static Vector3 Framing(Vector3 point, float width, Quaternion rotation)
    {
        float widthAtOneUnit = 2 * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * Screen.Width / Screen.Height;
        return point - Vector3.UnitZ.Rotated(rotation) * width / widthAtOneUnit;
    }
}
