namespace Tesserine.Engine.Scenes;

/// <summary>Rotations in a left-handed space: x right, y up, z forward. Angles are degrees.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // Looking straight up or down, the turns about y and z coincide; all of it is then counted as y.
        var radians = MathF.Abs(m.M32) > 0.99999f
            ? new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        var degrees = Vector3.RadiansToDegrees(radians) + new Vector3(360);
        return new Vector3(degrees.X % 360, degrees.Y % 360, degrees.Z % 360);
    }

    /// <summary>
    /// The rotation whose forward axis is <paramref name="forward"/> and whose up axis is nearest world up.
    /// </summary>
    public static Quaternion Look(Vector3 forward)
    {
        forward = forward.Normalized();
        return forward == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(forward.X, forward.Z), -MathF.Asin(Math.Clamp(forward.Y, -1, 1)), 0);
    }
}
