using SkiaSharp;
using static Tesserine.Game.Art.Figures;
using static Tesserine.Game.Art.Painting;

namespace Tesserine.Game.Art;

/// <summary>Previews of what the shop sells, painted by the code that paints the real thing.</summary>
public static class ShopPictures
{
    public const float Width = 204, Height = 222, Corner = 28;

    /// <summary>In the order of their shop ids, each named after its skin.</summary>
    public static IReadOnlyList<Sprite> Skins { get; } = [.. DominoSkins.All.Select(Of)];

    /// <summary>In the order of their shop ids, each named after its table top.</summary>
    public static IReadOnlyList<Sprite> Tables { get; } = [.. Backgrounds.All.Select(Of)];

    static Sprite Of(DominoSkin skin) => Card(skin.Name, canvas =>
    {
        canvas.Fill(
            Box(0, 0, Width, Height), Brush.Ball(Color.Hex(0xB4C3D6), Color.Hex(0x8496B3), Color.Hex(0x59688A)));
        canvas.Place(70, 94, 0.64f, -11, tile => DominoPainter.Tile(tile, skin, 2, 4));
        canvas.Place(132, 90, 0.68f, 9, tile => DominoPainter.Tile(tile, skin, 5, 3));
    });

    static Sprite Of(Texture table) => Card(table.Name, canvas =>
    {
        // A close view of the middle, in which the grain can still be seen.
        const float scale = 0.46f;
        float width = table.Width * scale, height = table.Height * scale;
        table.Paint(canvas, SKRect.Create((Width - width) / 2, (Height - height) / 2, width, height));
        canvas.Place(78, 96, 0.36f, 0, tile => DominoPainter.Tile(tile, DominoSkins.Ivory, 1, 3, horizontal: true));
        canvas.Place(135, 96, 0.36f, 0, tile => DominoPainter.Tile(tile, DominoSkins.Ivory, 3, 3));
    });

    static Sprite Card(string name, Action<SKCanvas> draw) => Sprite.Drawing(name, Width, Height, canvas =>
    {
        var outline = Box(0, 0, Width, Height, Corner);
        canvas.Inside(outline, () => draw(canvas));
        canvas.Rim(outline, White(0.3f), 3);
        canvas.Rim(outline, Black(0.3f), -5);
    });
}
