using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tesserine.Desktop.Rendering;

/// <summary>
/// Draws in the window's own pixels: the backdrop, the world's picture and the interface. The interface is painted
/// into a layer of its own, which is kept while only the world changes: laying it over the world then takes one
/// pass over the window, where its items would take a call each.
/// </summary>
internal sealed class OverlayPass(Gpu gpu)
{
    /// <summary>Where the layer's picture sits while it is laid over the world; the shadow map has unit 1.</summary>
    const int LayerUnit = 2;

    /// <summary>Shown smaller than this share of its size, a picture would sparkle without mipmaps.</summary>
    const float MipmapsBelow = 0.7f;

    /// <summary>
    /// Shown larger than this, a picture is painted with twice the pixels. Pulses and pops stay below it.
    /// </summary>
    const float DoubleDetailAbove = 1.4f;

    readonly QuadPainter quads = new(gpu);
    readonly List<QuadItem> painted = [];
    RenderTarget? layer;
    Letterbox paintedIn;

    /// <summary>Whether the layer shows other items, or is the wrong size.</summary>
    public bool IsStale(List<QuadItem> items, Letterbox box) => layer is null || box != paintedIn
        || !CollectionsMarshal.AsSpan(items).SequenceEqual(CollectionsMarshal.AsSpan(painted));

    /// <summary>Paints the layer anew, for a caller that found it stale. It binds its own target afterwards.</summary>
    public void Paint(List<QuadItem> items, Letterbox box)
    {
        if (box != paintedIn || layer is null)
        {
            layer?.Dispose();
            layer = new RenderTarget(gpu.Gl, box.WindowWidth, box.WindowHeight);
        }

        gpu.DrawInto(layer.Framebuffer, layer.Width, layer.Height);
        gpu.Gl.ClearColor(0, 0, 0, 0);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        Draw(items, box);
        paintedIn = box;
        painted.Clear();
        painted.AddRange(items);
    }

    /// <summary>The world, with the layer over it, where the world fills the window.</summary>
    public void Compose(RenderTarget world)
    {
        var gl = gpu.Gl;
        gl.Disable(EnableCap.Blend);
        var shader = gpu.Use("Compose");
        shader.Set("world", 0);
        shader.Set("overlay", LayerUnit);
        gl.ActiveTexture(TextureUnit.Texture0 + LayerUnit);
        layer!.BindColors();
        gl.ActiveTexture(TextureUnit.Texture0);
        world.BindColors();
        gpu.DrawCorners();
    }

    /// <summary>The layer over whatever the window shows.</summary>
    public void DrawLayer(Letterbox box)
    {
        if (painted.Count == 0) return;
        var wholeWindow = QuadPainter.Onto(new Rect(Vector2.Zero, box.WindowSize));
        quads.Draw(layer!, wholeWindow * box.PixelsToClip, Blend.Alpha);
    }

    public void DrawBackdrop(Sprite? backdrop, Letterbox box)
    {
        gpu.Gl.ClearColor(0, 0, 0, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        if (backdrop is null) return;
        var area = new Rect(Vector2.Zero, box.WindowSize / box.Scale);
        var item = new QuadItem(backdrop, area, Matrix4x4.Identity, Color.White, area, Blend.Opaque, IsOnTop: false);
        Draw(item, Matrix4x4.CreateScale(box.Scale), box);
    }

    public void DrawWorld(RenderTarget picture, Letterbox box) =>
        quads.Draw(picture, QuadPainter.Onto(Screen.Rect) * box.ScreenToPixels * box.PixelsToClip);

    /// <summary>Has whatever is new painted on other threads, while the world is being drawn.</summary>
    public void OrderPictures(List<QuadItem> items, Letterbox box)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
            if (RasterOf(item, box) is { } raster && !ClipOf(item, box).IsEmpty) quads.Order(raster);
    }

    void Draw(List<QuadItem> items, Letterbox box)
    {
        var toPixels = box.ScreenToPixels;
        gpu.Gl.Enable(EnableCap.ScissorTest);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            var clip = ClipOf(item, box);
            if (clip.IsEmpty) continue;
            gpu.Scissor(clip);
            Draw(item, toPixels, box);
        }

        gpu.Gl.Disable(EnableCap.ScissorTest);
        quads.Trim();
    }

    void Draw(in QuadItem item, in Matrix4x4 toPixels, Letterbox box)
    {
        var raster = RasterOf(item, box);
        var placement = QuadPainter.Placement(item) * toPixels;
        var sampling = QuadPainter.Enlargement(item.World) < MipmapsBelow ? Sampling.Mipmapped : Sampling.Smooth;

        if (raster is { } picture && IsOnlyMoved(item.World))
        {
            var (size, exact) = (new Vector2(picture.Width, picture.Height), new Vector2(placement.M11, placement.M22));
            // A picture too large for one texture has fewer pixels than it covers, and is stretched instead.
            if (Vector2.Distance(size, exact) < 1)
            {
                var corner = Snapped(placement.Translation.AsVector2() + (exact - size) / 2);
                (placement, sampling) = (QuadPainter.Onto(new Rect(corner, corner + size)), Sampling.Exact);
            }
        }

        quads.Draw(raster, sampling, placement * box.PixelsToClip, item.Tint, item.Blend);
    }

    static Raster? RasterOf(in QuadItem item, Letterbox box)
    {
        float density = box.Scale * (QuadPainter.Enlargement(item.World) > DoubleDetailAbove ? 2 : 1);
        return item.Sprite is { } sprite ? Raster.Of(sprite, item.Rect.Size, density) : null;
    }

    static Rect ClipOf(in QuadItem item, Letterbox box) => Snapped(item.Clip.Transformed(box.ScreenToPixels));

    static bool IsOnlyMoved(in Matrix4x4 world) =>
        Vector4.Distance(new Vector4(world.M11, world.M12, world.M21, world.M22), new Vector4(1, 0, 0, 1)) < 1e-4f;

    static Rect Snapped(Rect rect) => new(Snapped(rect.Min), Snapped(rect.Max));

    // Layouts often land on exact halves, so the tipping point is put just beside them.
    static Vector2 Snapped(Vector2 pixel) => Vector2.Round(pixel + new Vector2(0.01f));
}
