namespace Tesserine.Engine.Graphics;

/// <summary>Shows a mesh in the world, or on a canvas that stands in the world.</summary>
public sealed class MeshRenderer : Visual
{
    public required Mesh Mesh { get; set; }
    public Material Material { get; set; } = Material.Plain;
    public bool CastsShadow { get; set; } = true;

    /// <summary>The box around the mesh in the world, whether it is shown or not.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    internal override void Draw(DrawListBuilder builder, in DrawState state) =>
        builder.AddMesh(new MeshItem(Mesh, Material, Node.WorldMatrix, CastsShadow));
}
