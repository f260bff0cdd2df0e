/*
 * Pairs a framebuffer with a colour texture, so that one pass can draw a picture and a later one
 * read it through BindColors. Depth and multisampling are chosen on construction, as is the size,
 * which stays fixed: OverlayPass replaces its layer when the window's size changes. Construction
 * leaves the new framebuffer and texture bound, so callers bind their own target afterwards.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tesserine.Desktop.Rendering;

/// <summary>A picture off the screen that can be drawn into.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    /// <summary>As many as the Resolve shader merges.</summary>
    const uint Samples = 4;

    const FramebufferTarget Bound = FramebufferTarget.Framebuffer;

    readonly GL gl;
    readonly TextureTarget kind;
    readonly uint colors, depth;

    public RenderTarget(GL gl, int width, int height, bool hasDepth = false, bool isMultisampled = false)
    {
        (this.gl, Width, Height) = (gl, width, height);
        kind = isMultisampled ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        (Framebuffer, colors) = (gl.GenFramebuffer(), gl.GenTexture());
        BindColors();
        if (isMultisampled)
        {
            // The last argument fixes the sample positions, which OpenGL demands when a texture
            // shares a framebuffer with a renderbuffer, as it does with depth.
            gl.TexImage2DMultisample(kind, Samples, InternalFormat.Rgba8, (uint)width, (uint)height, true);
        }
        else
        {
            // Acts on the texture bound above. Its filter needs no mipmaps, and only level 0
            // exists.
            GpuTexture.SetSampling(gl, Sampling.Exact);
            gl.TexImage2D(kind, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        gl.BindFramebuffer(Bound, Framebuffer);
        gl.FramebufferTexture(Bound, FramebufferAttachment.ColorAttachment0, colors, 0);
        // The depth handle then stays 0, which OpenGL ignores on deletion.
        if (!hasDepth) return;

        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(Buffer, depth = gl.GenRenderbuffer());
        // Sample counts of colour and depth must agree, or the framebuffer is incomplete; 0 means
        // no multisampling.
        gl.RenderbufferStorageMultisample(
            Buffer, isMultisampled ? Samples : 0, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(Bound, FramebufferAttachment.DepthAttachment, Buffer, depth);
    }

    public uint Framebuffer { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Lets a shader read the picture.</summary>
    public void BindColors() => gl.BindTexture(kind, colors);

    public SKBitmap Read()
    {
        // Four bytes a pixel, as ReadPixels writes them. The caller disposes of the bitmap.
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        // Row by row, because OpenGL counts them from the bottom.
        for (int row = 0; row < Height; row++)
        {
            // With a height of 3, the bitmap's row 0 takes OpenGL's row 2.
            gl.ReadPixels(0, Height - 1 - row, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)bitmap.GetAddress(0, row));
        }

        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(colors);
        gl.DeleteRenderbuffer(depth);
    }
}
