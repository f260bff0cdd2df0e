using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tesserine.Desktop.Rendering;

/// <summary>A picture off the screen that can be drawn into.</summary>
internal sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly List<uint> buffers = [];

    /// <param name="samples">For each pixel; 0 is no multisampling.</param>
    public RenderTarget(GL gl, int width, int height, bool hasDepth = false, uint samples = 0)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        if (hasDepth) Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public uint Framebuffer { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Copies the colours, merging the samples of each pixel, and leaves the destination bound.</summary>
    public void CopyTo(uint framebuffer, int left = 0, int bottom = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, left, bottom, left + Width, bottom + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public unsafe SKBitmap Read()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        // Row by row, because OpenGL counts them from the bottom.
        for (int row = 0; row < Height; row++)
        {
            gl.ReadPixels(0, Height - 1 - row, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)bitmap.GetAddress(0, row));
        }

        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        uint buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
