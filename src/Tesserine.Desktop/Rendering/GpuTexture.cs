using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tesserine.Desktop.Rendering;

/// <summary>A painted sprite on the graphics card, premultiplied.</summary>
internal sealed unsafe class GpuTexture : IGpuResource
{
    /// <summary>Leans towards the larger mipmap, which keeps pips and lettering sharp.</summary>
    const float Sharpening = -0.4f;

    readonly GL gl;
    readonly uint handle;
    readonly SKImageInfo info;
    Sampling? current;
    bool hasMipmaps;

    public GpuTexture(GL gl, SKBitmap bitmap)
    {
        this.gl = gl;
        info = bitmap.Info;
        handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        // Without this, drivers set memory aside for mipmaps that most sprites never need.
        SetSampling(gl, Sampling.Exact);
        Upload(bitmap, level: 0);
    }

    public long Bytes => info.BytesSize;

    public void Bind(Sampling sampling)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (sampling == current) return;
        current = sampling;

        if (sampling >= Sampling.Mipmapped && !hasMipmaps) AddMipmaps();
        SetSampling(gl, sampling);
    }

    /// <summary>Says how the bound texture is read.</summary>
    public static void SetSampling(GL gl, Sampling sampling)
    {
        var filter = sampling == Sampling.Exact ? GLEnum.Nearest : GLEnum.Linear;
        var wrap = sampling == Sampling.Tiled ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureMagFilter, filter);
        Set(TextureParameterName.TextureMinFilter, sampling >= Sampling.Mipmapped ? GLEnum.LinearMipmapLinear : filter);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, Sharpening);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    /// <summary>
    /// Not by glGenerateMipmap: after that, Mesa's software renderer stops to finish its work whenever the texture
    /// is bound.
    /// </summary>
    void AddMipmaps()
    {
        using var whole = new SKBitmap(info);
        gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)whole.GetPixels());
        Halve(whole, level: 1);
        hasMipmaps = true;

        void Halve(SKBitmap larger, int level)
        {
            if (larger is { Width: 1, Height: 1 }) return;
            var size = new SKSizeI(Math.Max(1, larger.Width / 2), Math.Max(1, larger.Height / 2));
            using var smaller = larger.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
            Upload(smaller, level);
            Halve(smaller, level + 1);
        }
    }

    void Upload(SKBitmap bitmap, int level) => gl.TexImage2D(
        TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
        PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
}
