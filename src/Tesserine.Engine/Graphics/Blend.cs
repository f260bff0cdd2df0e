namespace Tesserine.Engine.Graphics;

public enum Blend
{
    Opaque,
    Alpha,

    /// <summary>Adds light: rays, sparks, glows.</summary>
    Additive,
}
