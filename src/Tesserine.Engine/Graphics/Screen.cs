namespace Tesserine.Engine.Graphics;

/// <summary>The game's screen: a fixed rectangle, y upward, that the host scales to fit its window.</summary>
public static class Screen
{
    public const float Width = 1080, Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Rect = new(Vector2.Zero, Size);
}
