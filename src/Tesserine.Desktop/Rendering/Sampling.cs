namespace Tesserine.Desktop.Rendering;

/// <summary>How a texture is read, cheapest first.</summary>
internal enum Sampling
{
    /// <summary>One texel to one pixel.</summary>
    Exact,
    Smooth,
    Mipmapped,

    /// <summary>Mipmapped, and repeating past its edges.</summary>
    Tiled,
}
