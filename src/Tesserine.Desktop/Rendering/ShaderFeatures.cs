namespace Tesserine.Desktop.Rendering;

/// <summary>
/// The optional parts of a shader, each a macro of the same name, so a surface pays only for what it uses.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Lit = 2,
    Glossy = 4,
    Shadowed = 8,
    SoftShadows = 16,
}
