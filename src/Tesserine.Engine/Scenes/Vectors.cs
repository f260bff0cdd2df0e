namespace Tesserine.Engine.Scenes;

public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    public static Vector3 Rotated(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);
}
