/*
 * Builds an OpenGL program from an embedded GLSL file, with a macro defined for each requested
 * feature. The constructor reads the source, compiles it once per stage and links, throwing with
 * the driver's log on failure. Call Use before Set, since a uniform goes to the program in use.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Tesserine.Desktop.Rendering;

/// <summary>Both stages of one file in <c>Shaders</c>, linked. Uniforms that it does not use are ignored.</summary>
internal sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, ShaderFeatures features)
    {
        this.gl = gl;
        string source = Read(name);
        // None is 0 and never passes the test. Textured | Lit (3) puts two defines above the
        // source.
        foreach (var feature in Enum.GetValues<ShaderFeatures>())
            if ((features & feature) != 0) source = $"#define {feature}\n{source}";

        handle = gl.CreateProgram();
        Compile(ShaderType.VertexShader, $"#define Vertex\n#define Varying out\n{source}");
        Compile(ShaderType.FragmentShader, $"#define Varying in\n{source}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader did not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// The matrix goes untransposed: its rows become GLSL columns, so a translation lands in the
    /// fourth column.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>A file, with each <c>#include Name</c> line replaced by the file of that name.</summary>
    static string Read(string name)
    {
        using var file = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{name}.glsl")!);
        // Included files are read the same way, so includes nest. The \r lets Windows line endings
        // match.
        return Regex.Replace(
            file.ReadToEnd(), @"^#include (\w+)[ \t\r]*$", line => Read(line.Groups[1].Value), RegexOptions.Multiline);
    }

    /// <summary>
    /// An unknown name gives -1, which is cached too and which OpenGL ignores.
    /// </summary>
    int Locate(string name) => locations.TryGetValue(name, out int location)
        ? location
        : locations[name] = gl.GetUniformLocation(handle, name);

    void Compile(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // The shader is only marked for deletion here, and lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
