namespace Tesserine.Game.Art;

/// <summary>Gathers faces into one mesh.</summary>
internal sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    /// <summary>Adds a flat, convex face whose corners run clockwise as seen from its front.</summary>
    public void Add(params ReadOnlySpan<Vertex> corners)
    {
        for (int i = 2; i < corners.Length; i++)
            indices.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);
        vertices.AddRange(corners);
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);
}
