namespace Tesserine.Engine.Graphics;

/// <summary>What a visual inherits from the nodes above it.</summary>
internal readonly record struct DrawState(Canvas? Canvas, float Alpha, Rect Clip)
{
    public bool IsOverlay => Canvas?.Mode == CanvasMode.Overlay;
}
