using System.Runtime.InteropServices;

namespace Tesserine.Engine.Graphics;

/// <summary>One frame's picture as plain values: sky, opaque meshes, blended things, then the overlay.</summary>
public sealed class DrawList
{
    public Sprite? Backdrop { get; internal set; }
    public Viewpoint? Viewpoint { get; internal set; }
    public Lighting Lighting { get; internal set; }
    public List<MeshItem> OpaqueMeshes { get; } = [];
    public List<MeshItem> BlendedMeshes { get; } = [];
    public List<QuadItem> WorldQuads { get; } = [];

    /// <summary>The blended meshes and world quads together, from far to near.</summary>
    public List<BlendedItem> Blended { get; } = [];

    public List<QuadItem> Overlay { get; } = [];

    /// <summary>True when both lists give the same picture.</summary>
    public bool Matches(DrawList other) =>
        Backdrop == other.Backdrop && Same(Overlay, other.Overlay) && HasSameWorld(other);

    /// <summary>True when the camera sees the same in both lists, whatever lies over it.</summary>
    public bool HasSameWorld(DrawList other) =>
        Viewpoint == other.Viewpoint && Lighting == other.Lighting && Same(OpaqueMeshes, other.OpaqueMeshes)
        && Same(Blended, other.Blended) && Same(BlendedMeshes, other.BlendedMeshes)
        && Same(WorldQuads, other.WorldQuads);

    /// <summary>Becomes a copy of what the camera sees in another list.</summary>
    public void CopyWorldFrom(DrawList other)
    {
        Clear();
        (Viewpoint, Lighting) = (other.Viewpoint, other.Lighting);
        OpaqueMeshes.AddRange(other.OpaqueMeshes);
        BlendedMeshes.AddRange(other.BlendedMeshes);
        WorldQuads.AddRange(other.WorldQuads);
        Blended.AddRange(other.Blended);
    }

    internal void Clear()
    {
        Lighting = new Lighting(-Vector3.UnitY, Color.Black, Color.White, Color.White, 0, 0);
        OpaqueMeshes.Clear();
        BlendedMeshes.Clear();
        WorldQuads.Clear();
        Blended.Clear();
        Overlay.Clear();
    }

    static bool Same<T>(List<T> a, List<T> b) where T : IEquatable<T> =>
        CollectionsMarshal.AsSpan(a).SequenceEqual(CollectionsMarshal.AsSpan(b));
}
