using SkiaSharp;

namespace Tesserine.Desktop.Rendering;

/// <summary>Painted sprites on the graphics card. Those that are ordered ahead are painted side by side.</summary>
internal sealed class TextureCache
{
    readonly ResourceCache<Raster, GpuTexture> textures;
    readonly Dictionary<Raster, Lazy<SKBitmap>> ordered = [];

    public TextureCache(Gpu gpu, long spareBytes) => textures = new(
        raster =>
        {
            using var bitmap = ordered.Remove(raster, out var painting) ? painting.Value : Paint(raster);
            return new GpuTexture(gpu.Gl, bitmap);
        },
        spareBytes);

    public GpuTexture this[Raster raster] => textures[raster];

    /// <summary>Starts painting a picture that this pass will ask for.</summary>
    public void Order(Raster raster)
    {
        if (!textures.Contains(raster) && !ordered.ContainsKey(raster)) ordered[raster] = StartPainting(raster);
    }

    public void Trim() => textures.Trim();

    /// <summary>Whoever gets to it first paints it, so a busy thread pool never holds up the frame.</summary>
    static Lazy<SKBitmap> StartPainting(Raster raster)
    {
        var painting = new Lazy<SKBitmap>(() => Paint(raster));
        _ = Task.Run(() => painting.Value);
        return painting;
    }

    static SKBitmap Paint(Raster raster)
    {
        try
        {
            return raster.Sprite.Rasterize(raster.Size, raster.Width, raster.Height);
        }
        catch (Exception exception)
        {
            // Painting is game code: as anywhere else in a frame, its failure is logged and the frame goes on.
            Log.Error($"Could not paint \"{raster.Sprite}\": {exception}");
            var blank = new SKBitmap(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
            blank.Erase(SKColors.Empty);
            return blank;
        }
    }
}
