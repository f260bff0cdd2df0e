namespace Tesserine.Engine.Graphics;

/// <summary>Shows a mesh in the world, or on a canvas that stands in the world.</summary>
public sealed class MeshRenderer : Visual
{
    public required Mesh Mesh { get; set; }
    public Material Material { get; set; } = Material.Plain;
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// A see-through sheet behind all else, with edges so soft that it needs no smoothing: it is painted with the
    /// sky, which is far cheaper than the rest of the world.
    /// </summary>
    public bool IsBackdrop { get; init; }

    /// <summary>The box around the mesh in the world, whether it is shown or not.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    internal override void Draw(DrawListBuilder builder, in DrawState state) =>
        builder.AddMesh(new MeshItem(Mesh, Material, Node.WorldMatrix, CastsShadow, IsBackdrop));
}
