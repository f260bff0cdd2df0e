namespace Tesserine.Game.Art;

/// <summary>A colour in each of the two themes. A plain colour converts to one that is the same in both.</summary>
public readonly record struct ThemeColor(Color Light, Color Dark)
{
    public static implicit operator ThemeColor(Color color) => new(color, color);
}
