using SkiaSharp;

namespace Tesserine.Desktop;

/// <summary>
/// Takes pictures of applications through the real renderer, as a window of that size would show them.
/// </summary>
/// <remarks>It needs a display, and belongs to the thread that made it.</remarks>
public sealed class Photographer : IDisposable
{
    readonly GameWindow window;
    readonly Renderer renderer;
    readonly RenderTarget film;
    readonly DrawList list = new();

    public Photographer(int width, int height)
    {
        // The pixels of a hidden window are undefined, so it only lends its context.
        window = new GameWindow((64, 64));
        renderer = new Renderer(window.Gl);
        film = new RenderTarget(window.Gl, width, height);
    }

    /// <summary>Draws every picture whole, as the first of its kind is, for pictures to hold others up against.</summary>
    public bool DrawsWhole { get; init; }

    /// <summary>What the world's picture may cost, as a slow machine would have it.</summary>
    internal Quality Quality { get; init; } = Quality.Full;

    /// <summary>How many pictures were drawn by retouching only what changed in the one before.</summary>
    public int Retouches => renderer.Retouches;

    /// <summary>What the application's last frame shows.</summary>
    public SKBitmap Take(App app)
    {
        window.MakeCurrent();
        app.Draw(list);
        if (DrawsWhole) renderer.Forget();
        renderer.Draw(list, new Letterbox(film.Width, film.Height), Quality, film.Framebuffer);
        return film.Read();
    }

    /// <summary>Writes the picture as a PNG file, making its folder if need be.</summary>
    public void Save(App app, string path)
    {
        using var picture = Take(app);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => window.Dispose();
}
