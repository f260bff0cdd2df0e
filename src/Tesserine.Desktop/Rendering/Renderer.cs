using Silk.NET.OpenGL;

namespace Tesserine.Desktop.Rendering;

/// <summary>Turns a draw list into pixels with OpenGL 3.3: the backdrop, the world, then the interface.</summary>
internal sealed class Renderer
{
    readonly Gpu gpu;
    readonly WorldPass world;
    readonly OverlayPass overlay;

    public Renderer(GL gl)
    {
        gpu = new Gpu(gl);
        world = new WorldPass(gpu);
        overlay = new OverlayPass(gpu);
    }

    /// <param name="framebuffer">0 is the window's.</param>
    public void Draw(DrawList list, Letterbox box, Quality quality, uint framebuffer = 0)
    {
        var picture = list.Viewpoint is { } viewpoint ? world.Draw(list, viewpoint, box, quality) : null;
        gpu.DrawInto(framebuffer, box.WindowWidth, box.WindowHeight);
        if (picture is null || box.HasMargins) overlay.DrawBackdrop(list.Backdrop, box);
        picture?.CopyTo(framebuffer, box.Left, box.Bottom);
        overlay.Draw(list.Overlay, box);
    }
}
