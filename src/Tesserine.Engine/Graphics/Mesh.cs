namespace Tesserine.Engine.Graphics;

/// <summary>
/// Triangles that never change. A triangle (a, b, c) faces along cross(b - a, c - a), so its front is the side
/// from which it runs clockwise; backs are not drawn.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>A unit square in the x-y plane that faces a viewer looking along +z, as a canvas does.</summary>
    public static readonly Mesh Quad =
        new([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = Measure(vertices);

    static Vertex Corner(float u, float v) => new(new(u - 0.5f, 0.5f - v, 0), -Vector3.UnitZ, new(u, v), Color.White);

    static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0) return default;
        Vector3 min = vertices[0].Position, max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}
