using Silk.NET.OpenGL;

namespace Tesserine.Desktop.Rendering;

/// <summary>Draws flat rectangles, keeping the pictures painted for them.</summary>
internal sealed class QuadPainter(Gpu gpu)
{
    const long SpareBytes = 12 << 20;

    readonly ResourceCache<Raster, GpuTexture> textures = new(raster => new GpuTexture(gpu.Gl, raster), SpareBytes);

    /// <summary>Maps the unit square onto a rectangle.</summary>
    public static Matrix4x4 Onto(Rect rect) =>
        Matrix4x4.CreateScale(rect.Width, rect.Height, 1) * Matrix4x4.CreateTranslation(rect.Min.X, rect.Min.Y, 0);

    /// <summary>Maps the unit square onto all that an item covers, bleed included.</summary>
    public static Matrix4x4 Placement(in QuadItem item) => Onto(item.Rect.Grown(item.Sprite?.Bleed ?? 0)) * item.World;

    /// <summary>How much a matrix enlarges a flat thing, along the axis it enlarges most.</summary>
    public static float Enlargement(in Matrix4x4 matrix) => Math.Max(matrix.X.Length(), matrix.Y.Length());

    /// <param name="raster">Null is plain white.</param>
    /// <param name="toClip">From the unit square to clip space.</param>
    public void Draw(Raster? raster, Sampling sampling, in Matrix4x4 toClip, Color tint, Blend blend)
    {
        if (raster is { } picture) textures[picture].Bind(sampling);
        gpu.Switch(EnableCap.Blend, blend != Blend.Opaque);
        var shader = gpu.Use("Quad", raster is null ? ShaderFeatures.None : ShaderFeatures.Textured);
        shader.Set("toClip", toClip);
        shader.Set("tint", Gpu.Premultiplied(tint, blend));
        gpu.DrawCorners();
    }

    public void Trim() => textures.Trim();
}
