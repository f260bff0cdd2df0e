namespace Tesserine.Desktop.Rendering;

/// <summary>Something that takes up the graphics card's memory.</summary>
internal interface IGpuResource : IDisposable
{
    long Bytes { get; }
}
