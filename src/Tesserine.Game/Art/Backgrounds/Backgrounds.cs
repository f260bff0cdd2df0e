/*
 * Paints the table tops in three layers: a flat colour, a surface drawn over it, and a darkening
 * toward the edges. The list pairs a name and colour with a surface method, and Table wraps the
 * layers in the callback it hands to Texture. Planks, veins and stars take their randomness from
 * fixed seeds, so changing a seed, or the order in which numbers are drawn, changes the picture.
 */
using SkiaSharp;
using static Tesserine.Game.Art.Figures;
using static Tesserine.Game.Art.Painting;

namespace Tesserine.Game.Art;

/// <summary>The table tops, in the order of their shop ids. None is so pale that ivory is lost on it.</summary>
public static class Backgrounds
{
    const int Width = 720, Height = 1280;

    static readonly SKRect area = SKRect.Create(Width, Height);

    public static IReadOnlyList<Texture> All { get; } =
    [
        Table("GreenFelt", 0x2C8558, Felt),
        Table("BlueFelt", 0x2C6396, Felt),
        Table("Oak", 0xB9854E, canvas => Planks(canvas, count: 4, Color.Hex(0x5A3010, 0.5f))),
        Table("DarkWood", 0x573424, canvas => Planks(canvas, count: 5, Color.Hex(0x160803, 0.65f))),
        Table("Marble", 0xB5AFAE, Marble),
        Table("Linen", 0xB3A086, Linen),
        Table("Slate", 0x56616D, Slate),
        Table("NightSky", 0x2C3170, NightSky),
    ];

    static Texture Table(string name, uint color, Action<SKCanvas> surface) => new(name, Width, Height, canvas =>
    {
        canvas.ClipRect(area);
        canvas.DrawColor(Color.Hex(color));
        surface(canvas);
        var dusk = Color.Hex(color).Darker(0.85f);
        // The four stops lie evenly from the middle outward. The box is wider than the table by
        // 216 and taller by 230.4 on each side, so a corner falls at about 0.97 of the radius,
        // near the full 0.58, while the middle of a long side gets only about 0.2.
        var lamp = Brush.Radial(dusk.WithAlpha(0), dusk.WithAlpha(0.04f), dusk.WithAlpha(0.22f), dusk.WithAlpha(0.58f));
        using var vignette = lamp.PaintFor(SKRect.Inflate(area, Width * 0.3f, Height * 0.18f));
        canvas.DrawRect(area, vignette);
    });

    static void Felt(SKCanvas canvas)
    {
        canvas.Mottle(1.2f, 1.6f, 0.09f, degrees: -40);

        // A lattice pressed into the cloth, as on a card table.
        const float pitch = 80, rise = Height * 0.625f;
        // Starts one rise to the left so that slanting lines also fill the lower left. The rise of
        // 800 is ten pitches, so both sets of lines meet at the top and bottom edges, in diamonds
        // 80 wide and 128 high.
        for (float x = -rise; x < Width; x += pitch)
        {
            canvas.Stroke(Line(new(x, 0), new(x + rise, Height)), Black(0.06f), 2);
            canvas.Stroke(Line(new(x + rise, 0), new(x, Height)), Black(0.06f), 2);
        }
    }

    static void Planks(SKCanvas canvas, int count, Color grain)
    {
        canvas.Mottle(17, 260, 0.09f);
        var random = new Random(count);
        float width = Width / (float)count;
        for (int i = 0; i < count; i++)
        {
            // The remainder staggers the joints between neighbours: for i from 0 to 4 they fall at
            // 0.18, 0.60, 0.32, 0.74 and 0.46 of the height.
            float left = i * width, joint = Height * (0.18f + i * 0.42f % 0.7f);
            // The outer ends lie 4 beyond the canvas, which keeps their edge lines out of sight.
            Plank(new SKRect(left, -4, left + width, joint));
            Plank(new SKRect(left, joint, left + width, Height + 4));
        }

        void Plank(SKRect plank)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(plank);
            // SrcOver must be named, as DrawColor otherwise replaces the pixels and would wipe out
            // the table's colour and mottling.
            canvas.DrawColor(grain.WithAlpha(random.Between(0, 0.2f)), SKBlendMode.SrcOver);
            canvas.WoodGrain(plank, grain, random.Next());
            canvas.Stroke(Box(plank.Left + 2, plank.Top + 2, plank.Width, plank.Height), White(0.13f), 2);
            canvas.Stroke(Box(plank.Left, plank.Top, plank.Width, plank.Height), grain.Darker(0.4f), 2.5f);
        }
    }

    static void Marble(SKCanvas canvas)
    {
        canvas.Mottle(150, 60, 0.13f, degrees: 40);
        canvas.Mottle(44, 17, 0.06f, degrees: 52);
        canvas.Veins(area, Color.Hex(0x4A4552, 0.55f), count: 16, seed: 3);
        canvas.Veins(area, Color.Hex(0xFFF6E4, 0.7f), count: 12, seed: 8);
    }

    static void Linen(SKCanvas canvas)
    {
        canvas.Mottle(1, 11, 0.14f);
        canvas.Mottle(11, 1, 0.14f);
        // Each side gets a band 14 wide between two of 4, with gaps of 9: on the left they start
        // at 30, 43 and 66. Even widths keep the integer division exact, and so the sides
        // symmetrical.
        foreach (var (offset, width) in new[] { (310, 14), (292, 4), (328, 4) })
            foreach (int side in new[] { -1, 1 })
                canvas.Fill(Box((Width - width) / 2 + side * offset, 0, width, Height), Color.Hex(0x9A3A30, 0.42f));
    }

    static void Slate(SKCanvas canvas)
    {
        canvas.Mottle(110, 26, 0.08f, degrees: 28);
        canvas.Mottle(3, 1.2f, 0.07f, degrees: 20);
        // The same cleft twice, a pixel apart, makes a step that catches the light.
        canvas.Veins(area, Black(0.3f), count: 14, seed: 5);
        // Count and seed must match the dark call above, or the light would follow other clefts.
        canvas.Place(0, 1.5f, 1, 0, lit => lit.Veins(area, White(0.17f), count: 14, seed: 5));
    }

    static void NightSky(SKCanvas canvas)
    {
        Cloud(520, 330, Color.Hex(0x9A55C8));
        Cloud(170, 930, Color.Hex(0x2A9CC0));
        canvas.Mottle(46, 30, 0.025f, degrees: -50);

        var random = new Random(4);
        var glint = Star(4, 9, 1.6f);
        for (int i = 0; i < 620; i++)
        {
            float x = random.Between(0, Width), y = random.Between(0, Height), size = random.Between(0.5f, 1.3f);
            var light = Color.Hex(0xFFF4D6, random.Between(0.2f, 0.9f));
            canvas.Fill(Circle(x, y, size), light);
            // One star in 24 also gets a glint, scaled by its own size: 26 of the 620.
            if (i % 24 == 0) canvas.Place(x, y, size, 0, star => star.Fill(glint, light));
        }

        // The last stop is clear and is reached at the oval's rim, so the cloud fades out without
        // an edge.
        void Cloud(float x, float y, Color color) => canvas.Place(x, y, 1, 30, cloud => cloud.Fill(
            Oval(0, 0, 360, 560), Brush.Radial(color.WithAlpha(0.45f), color.WithAlpha(0.18f), color.WithAlpha(0))));
    }
}
