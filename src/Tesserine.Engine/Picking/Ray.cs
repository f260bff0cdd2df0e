/*
 * Keeps a half-line whose direction is normalised on construction, so the distance given to
 * PointAt is a true length.
 */
namespace Tesserine.Engine.Picking;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Of unit length, or zero.</summary>
    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
