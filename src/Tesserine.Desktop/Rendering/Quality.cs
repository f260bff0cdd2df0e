namespace Tesserine.Desktop.Rendering;

/// <summary>How much the world's picture may cost. Each step gives up one thing more.</summary>
internal enum Quality
{
    Full,
    NoMultisampling,
    NoShadowFiltering,
}
