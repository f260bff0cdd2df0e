using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tesserine.Desktop.Rendering;

/// <summary>A painted sprite on the graphics card, premultiplied.</summary>
internal sealed class GpuTexture : IGpuResource
{
    /// <summary>Leans towards the larger mipmap, which keeps pips and lettering sharp.</summary>
    const float Sharpening = -0.4f;

    readonly GL gl;
    readonly uint handle;
    Sampling? current;
    bool hasMipmaps;

    public unsafe GpuTexture(GL gl, Raster raster)
    {
        this.gl = gl;
        using var bitmap = Paint(raster);
        Bytes = bitmap.ByteCount;
        handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        // Without this, drivers set memory aside for mipmaps that most sprites never need.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, Sharpening);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
    }

    public long Bytes { get; }

    public void Bind(Sampling sampling)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (sampling == current) return;
        current = sampling;

        bool needsMipmaps = sampling >= Sampling.Mipmapped;
        if (needsMipmaps && !hasMipmaps) gl.GenerateMipmap(TextureTarget.Texture2D);
        hasMipmaps |= needsMipmaps;

        var filter = sampling == Sampling.Exact ? GLEnum.Nearest : GLEnum.Linear;
        var wrap = sampling == Sampling.Tiled ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureMagFilter, filter);
        Set(TextureParameterName.TextureMinFilter, needsMipmaps ? GLEnum.LinearMipmapLinear : filter);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    public void Dispose() => gl.DeleteTexture(handle);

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

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
