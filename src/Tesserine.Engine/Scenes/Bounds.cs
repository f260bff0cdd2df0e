namespace Tesserine.Engine.Scenes;

/// <summary>An axis-aligned box: its centre and half its size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;
    public Vector3 Size => Extents * 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around the eight transformed corners.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * Extents.X
        + Vector3.Abs(matrix.Y.AsVector3()) * Extents.Y
        + Vector3.Abs(matrix.Z.AsVector3()) * Extents.Z);
}
