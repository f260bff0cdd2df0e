using Silk.NET.OpenGL;

namespace Tesserine.Desktop.Rendering;

/// <summary>
/// Draws what the camera sees into a picture of its own, which is kept while only the interface changes.
/// </summary>
internal sealed class WorldPass(Gpu gpu)
{
    const uint Samples = 4;

    /// <summary>The most pixels along a side that a rectangle in the world is painted with.</summary>
    const float LongestQuadSide = 2048;

    readonly MeshPainter meshes = new(gpu);
    readonly QuadPainter quads = new(gpu);
    readonly DrawList shown = new();
    readonly List<(float Depth, int Index)> nearestFirst = [];
    (int Width, int Height, Quality Quality) format;
    RenderTarget? picture, multisampled;

    public RenderTarget Draw(DrawList list, Viewpoint viewpoint, Letterbox box, Quality quality)
    {
        if (format != (box.Width, box.Height, quality)) MakeTargets(box, quality);
        else if (list.HasSameWorld(shown)) return picture!;
        shown.CopyWorldFrom(list);

        var (gl, lens) = (gpu.Gl, new Lens(viewpoint));
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        meshes.Begin(list, lens, box, quality);
        gpu.DrawInto((multisampled ?? picture!).Framebuffer, box.Width, box.Height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawOpaque(list.OpaqueMeshes, lens);

        gl.DepthMask(false);
        DrawSky(viewpoint);
        DrawBlended(list, lens, box);
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);

        multisampled?.CopyTo(picture!.Framebuffer);
        meshes.Trim();
        quads.Trim();
        return picture!;
    }

    void MakeTargets(Letterbox box, Quality quality)
    {
        format = (box.Width, box.Height, quality);
        picture?.Dispose();
        multisampled?.Dispose();
        multisampled = quality == Quality.Full ? new RenderTarget(gpu.Gl, box.Width, box.Height, true, Samples) : null;
        picture = new RenderTarget(gpu.Gl, box.Width, box.Height, hasDepth: multisampled is null);
    }

    /// <summary>Near things go first and the sky last, so that what they hide is never shaded.</summary>
    void DrawOpaque(List<MeshItem> items, in Lens lens)
    {
        nearestFirst.Clear();
        for (int i = 0; i < items.Count; i++)
            nearestFirst.Add((lens.DepthOf(Vector3.Transform(items[i].Mesh.Bounds.Center, items[i].World)), i));
        nearestFirst.Sort();
        foreach (var (_, index) in nearestFirst) meshes.Draw(items[index]);
    }

    void DrawSky(in Viewpoint viewpoint)
    {
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.Gl.Disable(EnableCap.CullFace);
        var shader = gpu.Use("Sky");
        shader.Set("top", viewpoint.Top);
        shader.Set("bottom", viewpoint.Bottom);
        gpu.DrawCorners();
    }

    void DrawBlended(DrawList list, in Lens lens, Letterbox box)
    {
        foreach (var item in list.Blended)
        {
            gpu.Switch(EnableCap.CullFace, item.IsMesh);
            gpu.Switch(EnableCap.DepthTest, item.IsMesh || !list.WorldQuads[item.Index].IsOnTop);
            if (item.IsMesh) meshes.Draw(list.BlendedMeshes[item.Index]);
            else DrawQuad(list.WorldQuads[item.Index], lens, box);
        }
    }

    void DrawQuad(in QuadItem item, in Lens lens, Letterbox box)
    {
        // Detail goes in doublings, so that a moving camera seldom has anything painted again.
        float enlargement = QuadPainter.Enlargement(item.World) * lens.ScaleAt(item.World.Translation);
        float detail = MathF.Pow(2, MathF.Ceiling(MathF.Log2(enlargement) - 0.2f));
        float density = Math.Min(box.Scale * detail, LongestQuadSide / Math.Max(item.Rect.Width, item.Rect.Height));
        Raster? raster = item.Sprite is { } sprite ? Raster.Of(sprite, item.Rect.Size, density) : null;
        quads.Draw(raster, Sampling.Smooth, QuadPainter.Placement(item) * lens.ToClip, item.Tint, item.Blend);
    }
}
