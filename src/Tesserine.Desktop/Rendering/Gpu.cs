using Silk.NET.OpenGL;

namespace Tesserine.Desktop.Rendering;

/// <summary>What the passes share: the context, its shaders, and the way things are blended.</summary>
internal sealed class Gpu
{
    readonly Dictionary<(string, ShaderFeatures), ShaderProgram> programs = [];
    readonly uint noVertices;
    ShaderProgram? current;

    public Gpu(GL gl)
    {
        Gl = gl;
        noVertices = gl.GenVertexArray();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    /// <summary>A tint for premultiplied blending, in which light that covers nothing is simply added.</summary>
    public static Color Premultiplied(Color color, Blend blend) => blend == Blend.Opaque
        ? color.WithAlpha(1)
        : new Color(color.R * color.A, color.G * color.A, color.B * color.A, blend == Blend.Additive ? 0 : color.A);

    /// <summary>Switches to a shader, compiling it the first time.</summary>
    public ShaderProgram Use(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue((name, features), out var program))
            programs[(name, features)] = program = new ShaderProgram(Gl, name, features);
        if (program != current) (current = program).Use();
        return program;
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on) Gl.Enable(capability);
        else Gl.Disable(capability);
    }

    public void DrawInto(uint framebuffer, int width, int height)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Scissor(Rect pixels) =>
        Gl.Scissor((int)pixels.Min.X, (int)pixels.Min.Y, (uint)pixels.Width, (uint)pixels.Height);

    /// <summary>Draws four corners that the shader places by their number.</summary>
    public void DrawCorners()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
