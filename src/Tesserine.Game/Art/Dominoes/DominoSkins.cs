using SkiaSharp;

namespace Tesserine.Game.Art;

/// <summary>Every skin, and the materials they share.</summary>
public static class DominoSkins
{
    /// <summary>Takes a face as its texture. It is a little grey, so that ivory keeps its tone in full sun.</summary>
    public static readonly Material FaceMaterial = new() { Color = Color.Hex(0xEFEDE9), Glossiness = 0.14f };

    /// <summary>The engraved back of every skin; give it a skin's colour.</summary>
    public static readonly Material BackMaterial =
        FaceMaterial with { Texture = DominoPainter.Texture("Back", DominoPainter.Back) };

    static readonly uint[] rainbow = [0x555555, 0x1673D1, 0x1E8E3E, 0xD92B2B, 0x7B3FC4, 0xE06C00, 0x0B7480];

    /// <summary>In the order of their shop ids.</summary>
    public static IReadOnlyList<DominoSkin> All { get; } =
    [
        new() { Name = "Ivory", Material = Body(0xF8EED6), Pips = _ => Color.Hex(0x2A1E18) },
        new() { Name = "Ebony", Material = Body(0x302F37) },
        new() { Name = "Walnut", Material = Body(0x87522C), Grain = Wood },
        new() { Name = "Jade", Material = Body(0x7DD0A6), Pips = _ => Color.Hex(0x0B3D2E), Grain = Stone },
        new() { Name = "Ruby", Material = Body(0xC4243C), Grain = Stone },
        new() { Name = "Sapphire", Material = Body(0x2B62DE), Grain = Stone },
        new() { Name = "ColouredPips", Material = Body(0xF7F7F4), Pips = count => Color.Hex(rainbow[count]) },
        new()
        {
            Name = "Gold", Material = Body(0xF2BC3A) with { Glossiness = 0.5f, Metallic = 0.8f },
            Pips = _ => Color.Hex(0x45230A), Grain = Metal,
        },
    ];

    public static DominoSkin Ivory => All[0];

    static Material Body(uint color) => BackMaterial with { Color = Color.Hex(color) };

    static void Wood(SKCanvas canvas, int seed)
    {
        canvas.Mottle(1.2f, 30, 0.12f);
        canvas.WoodGrain(DominoPainter.Area, Color.Hex(0x2E1404, 0.45f), seed);
    }

    static void Stone(SKCanvas canvas, int seed)
    {
        canvas.Mottle(34, 14, 0.13f, degrees: 30 + 7 * seed);
        canvas.Veins(DominoPainter.Area, Painting.White(0.16f), count: 4, seed);
    }

    static void Metal(SKCanvas canvas, int seed)
    {
        Color bright = Color.Hex(0xFFF7C2, 0.7f), deep = Color.Hex(0xC47A08, 0.45f);
        using var sheen = Brush.Slant(deep, bright, deep, bright, deep).PaintFor(DominoPainter.Area);
        canvas.DrawPaint(sheen);
        canvas.Mottle(30 + seed, 0.7f, 0.07f);
    }
}
