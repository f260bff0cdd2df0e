using System.Collections.Concurrent;
using SkiaSharp;

namespace Tesserine.Game.Art;

/// <summary>Dominoes as flat pictures. Each keeps its proportions and holds its own shadow.</summary>
public static class DominoPictures
{
    const float Short = 100, Long = 200, Margin = 8, Below = 12;

    static readonly ConcurrentDictionary<(DominoSkin, int, int, bool), Sprite> tiles = [];
    static readonly ConcurrentDictionary<char, Sprite> letters = [];

    /// <summary>The first value is on the upper half, or on the left one when the domino lies horizontally.</summary>
    public static Sprite Of(DominoSkin skin, int first, int second, bool horizontal = false) =>
        tiles.GetOrAdd((skin, first, second, horizontal), _ => Picture($"{skin.Name} {first}-{second}", horizontal,
            canvas => DominoPainter.Tile(canvas, skin, first, second, horizontal)));

    /// <summary>An upright ivory tile that bears a letter.</summary>
    public static Sprite Letter(char letter) => letters.GetOrAdd(letter, _ =>
        Picture($"Letter {letter}", false, canvas => DominoPainter.Slab(canvas, DominoSkins.Ivory, false, face =>
        {
            DominoPainter.Blank(face, DominoSkins.Ivory);
            face.Hollow(Figures.Text(letter.ToString(), 96), Finish.Teal with { Light = Color.White }, depth: 3);
            foreach (float y in new[] { -68, 68 }) face.Solid(Figures.Circle(0, y, 6), Finish.Gold, 1.5f, 1);
        })));

    static Sprite Picture(string name, bool horizontal, Action<SKCanvas> draw)
    {
        var size = (horizontal ? new Vector2(Long, Short) : new Vector2(Short, Long)) + new Vector2(2 * Margin);
        return Sprite.Drawing(name, size.X, size.Y + Below,
            canvas => canvas.Place(size.X / 2, size.Y / 2 - 2, 1, 0, draw));
    }
}
