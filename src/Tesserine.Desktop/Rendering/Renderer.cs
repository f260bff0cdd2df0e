/*
 * Draws one frame by running the world pass and the overlay pass, which share one Gpu. The world's
 * picture is kept between frames and the interface is painted only when stale. Both are then put
 * together in the target framebuffer.
 */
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

    /// <inheritdoc cref="WorldPass.RetouchCount"/>
    public int Retouches => world.RetouchCount;

    /// <inheritdoc cref="WorldPass.Forget"/>
    public void Forget() => world.Forget();

    /// <param name="framebuffer">0 is the window's.</param>
    public void Draw(DrawList list, Letterbox box, Quality quality, uint framebuffer = 0)
    {
        bool isNewInterface = overlay.IsStale(list.Overlay, box);
        if (isNewInterface) overlay.OrderPictures(list.Overlay, box);
        var picture = world.Draw(list, box, quality);
        if (isNewInterface) overlay.Paint(list.Overlay, box);

        // The target is bound only now, because the world pass binds framebuffers of its own.
        gpu.DrawInto(framebuffer, box.WindowWidth, box.WindowHeight);
        // Without a camera the picture is null, so only the backdrop and the interface layer are
        // drawn.
        if (picture is not null && !box.HasMargins)
        {
            overlay.Compose(picture);
            return;
        }

        overlay.DrawBackdrop(list.Backdrop, box);
        if (picture is not null) overlay.DrawWorld(picture, box);
        overlay.DrawLayer(box);
    }
}
