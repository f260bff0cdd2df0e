/*
 * Puts the rooftop diorama together from a platform, holiday decorations and five stages. Build
 * sends them through one Plot turned by 20 degrees, so they share a ground plan and stay aligned.
 * Heights count from the paved surface at 0, and the house reaches down from there by Storey.
 * Platform calls Facade once for each of the four walls, with a modeller that stands on that wall.
 */
using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

/// <summary>The top of a town house that rises out of the clouds, with a garden on its flat roof.</summary>
internal static partial class RooftopGarden
{
    const float Width = 8, Depth = 6.4f, Storey = 1.5f;

    public static Diorama Build()
    {
        var plot = new Plot(20);
        return new Diorama(nameof(RooftopGarden), plot.Model(Platform), plot.Model(Holiday),
        [
            plot.Stage("Beds", Beds, new(-2.6f, 0, -1.45f), new(2.5f, 1.1f, 2.8f), (34, 12)),
            plot.Stage("WaterTower", WaterTower, new(2.5f, 0, 1.9f), new(2.4f, 5, 2.2f), (18, -12)),
            plot.Stage("Pond", Pond, new(-0.05f, 0, -1.6f), new(2.4f, 0.9f, 2.6f), (36, 14)),
            plot.Stage("Pergola", Pergola, new(2.65f, 0, -1.65f), new(2.6f, 1.9f, 2.2f), (18, 8)),
            plot.Stage("Greenhouse", Greenhouse, new(-1.6f, 0, 1.75f), new(4.2f, 3.8f, 2.4f), (18, 14)),
        ]);
    }

    static void Platform(Modeller m)
    {
        // The layers overlap slightly to leave no gap: brick ends at -0.2, the cream slab runs
        // from -0.24 to -0.04, and the paving from -0.05 to 0.
        m.Up(-Storey).Box(Brick, Width - 0.3f, Storey - 0.2f, Depth - 0.3f);
        m.Up(-0.24f).Block(Cream, Width + 0.1f, 0.2f, Depth + 0.1f);
        m.Up(-0.05f).Paving(Width, Depth, 0.53f, Stone, Stone.Darker(0.05f));
        foreach (var side in m.Ring(2, Depth / 2)) Facade(side, Width, 6);
        // After the quarter turn the walls are Depth long but stand Width / 2 from the centre, the
        // reverse of the pair above.
        foreach (var side in m.Yaw(90).Ring(2, Width / 2)) Facade(side, Depth, 5);
    }

    static void Facade(Modeller m, float length, int windows)
    {
        m.At(0, -0.05f, 0.1f).Box(Brick, length - 0.1f, 0.27f, 0.16f);
        // With 6 windows and a length of 8, the 12 stones are 0.648 apart and 0.627 long, which
        // leaves a thin joint.
        foreach (var coping in m.At(0, 0.22f, 0.1f).Row(2 * windows, length * (1 - 0.5f / windows) - 0.2f))
            coping.Box(m.Vary(Cream, 0.03f), length / (2 * windows) - 0.04f, 0.07f, 0.24f);
        // One corner post per wall is enough, as the four walls are turned copies and each fills
        // the corner at its own right end.
        m.At(length / 2 - 0.1f, -0.05f, 0.1f).Block(Cream, 0.34f, 0.5f, 0.34f);
        m.At(length / 2 - 0.2f, -Storey, 0.2f).Box(Cream, 0.26f, Storey - 0.2f, 0.26f);
        foreach (var bracket in m.At(0, -0.38f, 0.1f).Row(3 * windows, length - 0.9f))
            bracket.Box(Cream, 0.14f, 0.14f, 0.16f);
        foreach (var place in m.At(0, -1.15f, 0.15f).Row(windows, length - 1.7f))
        {
            place.Window(Chalk, 0.5f, 0.6f);
            foreach (var shutter in place.Row(2, 0.8f)) shutter.Box(Navy, 0.16f, 0.62f, 0.08f);
        }

        foreach (var puff in m.Airy.At(0, -Storey - 0.1f, 0.35f).Row(2 * windows + 1, length - 0.7f))
            puff.At(0, m.Jitter(0.14f), m.Jitter(0.1f)).Scaled(1.15f, 0.85f, 1).Ball(Chalk, 0.52f + m.Jitter(0.15f));
    }

    static void Holiday(Modeller m)
    {
        m.At(1.3f, 0.12f, -2.6f).Yaw(-20).HolidayFir(1.45f);
        m.At(-1.15f, 0.29f, -3.1f).Yaw(-20).Scaled(0.8f).Snowman();
        // Swags are Width / 4 long and stand the same distance apart, 6 / 3 = 2, so their ends
        // meet; the side row does so with Depth / 3.
        foreach (var swag in m.At(0, 0.15f, -Depth / 2 - 0.12f).Row(4, 0.75f * Width))
            swag.HolidayLights(Width / 4);
        foreach (var swag in m.Yaw(-90).At(0, 0.15f, -Width / 2 - 0.12f).Row(3, Depth * 2 / 3))
            swag.HolidayLights(Depth / 3);
    }
}
