/*
 * Builds the diorama named "ComingSoon", which has no stages, just a platform and holiday
 * decorations on an unturned plot. Platform stacks an island, a stepped plinth and a carpet, and
 * then hands the plinth's top to Veil. Veil drapes the cloth and passes places on it to Bow and
 * QuestionMark. The rope, flower and balloon rings stand around the plinth, measured from the
 * island's centre.
 */
using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

/// <summary>Something large under a cloth, roped off until its day comes.</summary>
internal static class VeiledPlinth
{
    /// <summary>
    /// Height of the plinth: three steps of 0.3 in Platform's loop. It must follow if the number or
    /// height of steps changes, or the veil floats or sinks.
    /// </summary>
    const float Top = 0.9f;

    public static Diorama Build()
    {
        var plot = new Plot(0);
        return new Diorama("ComingSoon", plot.Model(Platform), plot.Model(Holiday), []);
    }

    static void Platform(Modeller m)
    {
        m.Island(Grass, Clay);
        m.Lathe([Stone, Cream], 24, (4, 0), (3.95f, 0.05f), (0, 0.051f));
        for (int step = 0; step < 3; step++)
        {
            float radius = 3 - 0.35f * step;
            m.Up(0.3f * step).Lathe(Chalk, 16, (radius, 0), (radius, 0.25f), (radius - 0.05f, 0.3f));
            // The carpet runs from 0.08 in front of the step's edge to 0.52 behind it. A tread is
            // 0.35 deep, so the end is hidden in the next step, and the height of 0.315 lifts it
            // 0.015 above the stone.
            m.At(0, 0.3f * step, 0.22f - radius).Box(Red, 1.05f, 0.315f, 0.6f);
        }

        m.At(0, 0, -3.8f).Box(Red, 1.05f, 0.07f, 1.9f);
        Veil(m.Up(Top));
        foreach (var side in m.Ring(10, 3.45f))
        {
            // Half a side of a ten-sided ring is 3.45 * tan 18 degrees, about 1.12, so this is the
            // corner where two sides meet. One post per side therefore closes the ring, and the
            // bunting reaches from post to post.
            var post = side.At(1.12f, 0, 0);
            post.Lathe(Gold, 8, (0.2f, 0), (0.16f, 0.12f), (0.05f, 0.18f), (0.05f, 0.8f));
            post.Up(0.88f).Ball(Gold, 0.12f);
            side.Bunting(new(-1.12f, 0.8f, 0), new(1.12f, 0.8f, 0));
        }

        // Twelve places are 30 degrees apart, so turning by half of that leaves the gap for the
        // carpet at the front.
        foreach (var place in m.Yaw(15).Ring(12, 4.45f))
        {
            place.Bush(0.3f, m.Pick(Pink, Yellow, Chalk));
            place.At(0, 0, -0.1f).Flowers(6, 1.1f, 0.5f, Red, Yellow, Lilac);
        }

        foreach (var place in m.At(0, 0, 2.5f).Row(2, 6.2f)) Balloons(place);
    }

    static void Veil(Modeller m)
    {
        (float Radius, float Y)[] drape =
            [(2.15f, 0), (1.8f, 0.25f), (1.65f, 1.3f), (1.5f, 2.1f), (1.15f, 2.7f), (0.55f, 3.2f), (0, 3.45f)];
        m.Lathe([Violet, Violet.Lighter(0.07f)], 20, drape);
        foreach (var fold in m.Yaw(15).Ring(12, 1.8f))
            fold.Pitch(9).Cone(m.Vary(Violet.Lighter(0.12f)), 6, 0.46f, 2.1f + m.Jitter(0.1f));
        m.Up(0.05f).Hoop([Gold], 20, 2.25f, 0.16f);
        Bow(m.Airy.Up(3.55f).Pitch(15));
        QuestionMark(m.Lit.At(0, 0.65f, -2.15f).Pitch(12).Scaled(1.15f));
    }

    static void Bow(Modeller m)
    {
        m.At(0, 0, -0.1f).Ball(Yellow, 0.24f);
        // A ring of radius 0 gives two places on one spot that face opposite ways, so the loop
        // drawn towards +x appears on both sides.
        foreach (var side in m.Ring(2, 0))
        {
            side.Extrusion(Gold, 0.34f, (0, 0), (0.75f, -0.16f), (0.92f, 0.2f), (0.68f, 0.58f));
            side.Extrusion(Orange, 0.36f, (0.2f, 0.05f), (0.62f, 0.04f), (0.58f, 0.28f));
        }

        foreach (float swing in new[] { -28f, 28f })
            m.At(0, 0, -0.25f).Pitch(32).Roll(180 + swing).Box(Gold, 0.26f, 1, 0.05f);
    }

    static void QuestionMark(Modeller m)
    {
        Vector3[] stroke =
        [
            new(0, 0.36f, 0), new(0, 0.62f, 0), new(0.3f, 0.84f, 0), new(0.38f, 1.1f, 0), new(0.22f, 1.34f, 0),
            new(-0.06f, 1.4f, 0), new(-0.3f, 1.28f, 0), new(-0.38f, 1.06f, 0),
        ];
        m.Disc(Yellow, 0.15f, 0.2f);
        for (int i = 0; i < stroke.Length; i++)
        {
            // The discs round off the corners between rods. The first point has no predecessor and
            // so gets no rod.
            m.At(stroke[i]).Disc(Yellow, 0.118f, 0.22f);
            if (i > 0) m.Rod(Yellow, 0.16f, stroke[i - 1], stroke[i]);
        }
    }

    static void Balloons(Modeller m)
    {
        foreach (var (x, y, color) in new[] { (-0.4f, 2.4f, Red), (0.4f, 2.6f, Teal), (0, 3.2f, Yellow) })
        {
            m.Rod(Chalk, 0.015f, Vector3.Zero, new(x, y, 0));
            m.At(x, y, 0).Lathe(color, 10, (0, 0), (0.3f, 0.25f), (0.38f, 0.52f), (0.27f, 0.78f), (0, 0.88f));
        }
    }

    static void Holiday(Modeller m)
    {
        m.At(2.7f, 0.03f, -3).HolidayFir(1.9f);
        m.At(-2.4f, 0.03f, -3.3f).Snowman();
        m.RimLights();
    }
}
