using Silk.NET.OpenGL;

namespace Tesserine.Desktop.Rendering;

/// <summary>Draws flat rectangles, keeping the pictures painted for them.</summary>
internal sealed class QuadPainter(Gpu gpu)
{
    const long SpareBytes = 6 << 20;

    readonly TextureCache textures = new(gpu, SpareBytes);

    /// <summary>Maps the unit square onto a rectangle.</summary>
    public static Matrix4x4 Onto(Rect rect) =>
        Matrix4x4.CreateScale(rect.Width, rect.Height, 1) * Matrix4x4.CreateTranslation(rect.Min.X, rect.Min.Y, 0);

    /// <summary>Maps the unit square onto all that an item covers, bleed included.</summary>
    public static Matrix4x4 Placement(in QuadItem item) => Onto(item.Rect.Grown(item.Sprite?.Bleed ?? 0)) * item.World;

    /// <summary>How much a matrix enlarges a flat thing, along the axis it enlarges most.</summary>
    public static float Enlargement(in Matrix4x4 matrix) => Math.Max(matrix.X.Length(), matrix.Y.Length());

    public void Order(Raster raster) => textures.Order(raster);

    /// <param name="raster">Null is plain white.</param>
    /// <param name="toClip">From the unit square to clip space.</param>
    public void Draw(Raster? raster, Sampling sampling, in Matrix4x4 toClip, Color tint, Blend blend)
    {
        if (raster is { } picture) textures[picture].Bind(sampling);
        Draw(raster is null ? ShaderFeatures.None : ShaderFeatures.Textured, toClip, tint, blend);
    }

    /// <summary>Shows a picture that was drawn off the screen, pixel for pixel.</summary>
    public void Draw(RenderTarget picture, in Matrix4x4 toClip, Blend blend = Blend.Opaque)
    {
        picture.BindColors();
        // Its rows count from the bottom, and a sprite's from the top.
        var upsideDown = Onto(new Rect(Vector2.UnitY, Vector2.UnitX));
        Draw(ShaderFeatures.Textured, upsideDown * toClip, Color.White, blend);
    }

    public void Trim() => textures.Trim();

    void Draw(ShaderFeatures features, in Matrix4x4 toClip, Color tint, Blend blend)
    {
        gpu.Switch(EnableCap.Blend, blend != Blend.Opaque);
        var shader = gpu.Use("Quad", features);
        shader.Set("toClip", toClip);
        shader.Set("tint", Gpu.Premultiplied(tint, blend));
        shader.Set("solidity", blend == Blend.Opaque ? 1f : 0f);
        gpu.DrawCorners();
    }
}
