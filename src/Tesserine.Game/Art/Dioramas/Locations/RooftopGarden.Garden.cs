/*
 * Models the garden stages of the roof: raised beds, a pond under a footbridge, and a pergola.
 * Beds, Pond and Pergola are passed as callbacks to the plot, which calls them with a modeller
 * already turned and moved to the stage's foot, so coordinates here count from that foot and the
 * front is at negative z. Each derives further places from its modeller and adds shapes there. Bed
 * hands back the place on its soil for planting, while Sunflower and Footbridge only draw.
 */
using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

internal static partial class RooftopGarden
{
    /// <summary>Three raised beds, planted lowest to tallest from the front.</summary>
    static void Beds(Modeller m)
    {
        // The beds are built here, at z -1, 0 and 1 from front to back. Each variable holds the
        // soil place that Bed returns, so the planting below starts at soil level and not at the
        // roof.
        var (pumpkins, tulips, sunflowers) = (Bed(m.At(0, 0, -1)), Bed(m), Bed(m.At(0, 0, 1)));
        foreach (var place in pumpkins.Finery.Row(4, 1.45f))
        {
            place.Scaled(1 + m.Jitter(0.15f))
                .Lathe([Orange, Orange.Darker(0.1f)], 10, (0.1f, 0), (0.21f, 0.1f), (0.19f, 0.22f), (0.05f, 0.28f));
            // The random scale applies to the body alone. The stalk is 0.38 tall from the unscaled
            // place, so it clears a body top of 0.28 by 0.1 and would still show at a scale of
            // 1.3, where the top is at 0.364.
            place.Prism(Evergreen, 4, 0.03f, 0.38f);
        }

        tulips.Scaled(1.3f).Flowers(26, 1.4f, 0.36f, Red, Pink, Lilac, Red, Chalk);
        foreach (var place in sunflowers.Finery.Row(5, 1.55f)) Sunflower(place.Yaw(-15), 0.95f + m.Jitter(0.2f));
        m.Weeds(6, 2.2f, 2.8f);
    }

    /// <summary>Builds a bed with seedlings and gives the place on its soil.</summary>
    static Modeller Bed(Modeller m)
    {
        const float length = 2, depth = 0.66f, height = 0.32f;
        var bed = m.Loose(5);
        bed.Vivid.Box(m.IsRuined ? Color.Hex(0x6A5C4B) : Soil, length, height - 0.05f, depth);
        foreach (var side in bed.Ring(2, depth / 2))
        {
            // In the ruined look the board leans by a further 35 degrees. The posts below derive
            // from side and not from this board, so they do not lean with it.
            side.Toppled(m.Jitter(9)).Pitch(m.IsRuined ? -35 : 0).Box(Pine, length, height, 0.06f);
            foreach (var post in side.Row(2, length)) post.Loose(20).Block(Oak, 0.12f, height + 0.07f, 0.12f, 0.02f);
        }

        foreach (var end in bed.Row(2, length)) end.Fragile(0.5f).Box(Pine, 0.06f, height, depth);
        // The soil box ends 0.05 below the boards, at 0.27, which leaves a rim; the returned place
        // must match that height or plants float or sink.
        var soil = bed.Up(height - 0.05f);
        soil.Weeds(4, length, depth);
        foreach (var place in soil.Repair.Vivid.Row(7, length - 0.3f)) place.Tuft(Lime);
        return soil;
    }

    static void Sunflower(Modeller m, float height)
    {
        m.Prism(Leaf, 4, 0.03f, height);
        foreach (var leaf in m.Up(0.45f * height).Row(2, 0.2f)) leaf.Up(m.Jitter(0.12f)).Bead(Leaf, 0.11f);
        var head = m.At(0, height, -0.04f).Pitch(22);
        head.Disc(Soil, 0.1f, 0.08f, 8);
        // Pitch(90) stands the flat ring up in the plane of the disc, and Pitch(-90) then points
        // each cone outwards from the centre. Nine petals are 40 degrees apart.
        foreach (var petal in head.Pitch(90).Ring(9, 0.07f))
            petal.Scaled(1, 0.3f, 1).Pitch(-90).Cone(Yellow, 4, 0.085f, 0.19f);
    }

    /// <summary>A lawn with a pond, a footbridge and a small maple.</summary>
    static void Pond(Modeller m)
    {
        m.Vivid.At(0, -0.03f, 0.1f).Block(m.IsRuined ? Color.Hex(0x80745A) : Grass, 2.7f, 0.1f, 3);
        var pond = m.At(0, 0.07f, -0.3f);
        pond.Vivid.Prism(m.IsRuined ? Color.Hex(0x4F5240) : Water, 12, 0.95f, 0.03f);
        // Sixteen stones on a radius of 0.98 are about 0.38 apart, twice their mean radius of
        // 0.19, so they nearly touch and cover the water's edge at 0.95.
        foreach (var stone in pond.Up(0.04f).Ring(16, 0.98f)) stone.Fragile(0.35f).Boulder(0.19f + m.Jitter(0.04f));
        m.Weeds(10, 2.5f, 2.8f);
        pond.Rubble(Oak, 4, 1.4f, 1.2f);
        Footbridge(pond.At(0, 0, 0.25f));
        foreach (var (x, z) in new[] { (-0.5f, -0.4f), (0.5f, -0.42f), (-0.2f, -0.68f) })
        {
            pond.Finery.At(x, 0.03f, z).Prism(Lime, 7, 0.16f, 0.015f);
            pond.Finery.At(x, 0.09f, z).Bead(Pink, 0.07f);
        }

        pond.At(0.15f, 0, -0.5f).Bird(Yellow, Gold);
        m.At(0.7f, 0, 1.35f).Scaled(0.56f).Tree(m.IsDelightful ? Terracotta : Leaf, Yellow);
        m.At(-0.6f, 0, 1.15f).Bush(0.3f, Pink);
        m.At(0, 0.06f, 1).Flowers(10, 2, 0.4f, Chalk, Yellow);
    }

    static void Footbridge(Modeller m)
    {
        const float radius = 1.9f;
        for (int i = -4; i <= 4; i++)
        {
            // Going down to the circle's centre, rolling and coming back up lays the planks on an
            // arch. The middle one ends at 0.36, the outer ones, at 30 degrees, at 1.9 * cos 30 -
            // 1.54, about 0.11. Steps of 7.5 degrees put planks 0.249 apart, just over their
            // length of 0.24. The middle three pass 1 to Fragile, as Roof does for its hole.
            var step = m.Up(0.36f - radius).Roll(7.5f * i).Up(radius).Fragile(Math.Abs(i) < 2 ? 1 : 0.1f).Loose(14);
            step.Box(m.Vary(Pine), 0.24f, 0.05f, 0.52f);
            foreach (var side in step.Ring(2, 0.26f))
            {
                // At this height the radius is 2.2, where planks are 0.288 apart, so rail pieces
                // of 0.3 overlap into one handrail.
                side.Repair.Up(0.3f).Box(Red, 0.3f, 0.06f, 0.06f);
                if (i % 2 == 0) side.Box(Red, 0.06f, 0.4f, 0.06f);
            }
        }
    }

    static void Pergola(Modeller m)
    {
        const float width = 2, depth = 2, height = 1.7f;
        var floor = m.Up(0.12f);
        floor.Deck(Oak, width + 0.3f, depth + 0.5f);
        m.Weeds(7, width, depth);
        foreach (var side in floor.Ring(2, depth / 2))
        {
            foreach (var post in side.Row(2, width)) post.Loose(9).Block(Chalk, 0.13f, height, 0.13f, 0.02f);
            side.Up(height - 0.1f).Toppled(16, -0.3f).Box(Chalk, width + 0.45f, 0.13f, 0.08f);
            side.Vine(new(-width / 2, height + 0.14f, 0), new(width / 2, height + 0.14f, 0), Lilac);
            foreach (var place in side.Finery.Up(height).Row(8, width + 0.2f))
            {
                place.At(0, 0, -0.1f).Lathe(m.Pick(Lilac, Violet.Lighter(0.15f), Lilac), 5,
                    (0, m.Jitter(0.1f) - 0.42f), (0.1f, -0.08f), (0.04f, 0.04f));
            }
        }

        // The beams start at height - 0.1 and are 0.13 thick, so their tops are at height + 0.03,
        // where the rafters rest.
        foreach (var rafter in floor.Up(height + 0.03f).Row(6, width))
            rafter.Fragile(0.5f).Toppled(0, -0.35f).Loose(18).Box(Chalk, 0.07f, 0.09f, depth + 0.5f);
        floor.Vine(new(width / 2, 0.1f, -depth / 2), new(width / 2, height, -depth / 2), Lilac);
        floor.Finery.StringLights(new(-1, height - 0.1f, -1), new(1, height - 0.1f, 1), Lamplight);
        floor.Finery.StringLights(new(1, height - 0.1f, -1), new(1, height - 0.1f, 1), Lamplight);

        var sofa = floor.At(0, 0, 0.45f).Loose(16).Scaled(1.1f);
        sofa.Seat(Teal, 1.4f);
        foreach (var cushion in sofa.Finery.At(0, 0.37f, 0.02f).Row(3, 0.9f))
            cushion.Pitch(15).Block(m.Pick(Yellow, Pink, Chalk), 0.32f, 0.3f, 0.12f, 0.05f);
        floor.Finery.At(0, 0, -0.35f).Lathe([Orange, Cream], 16, (0.72f, 0), (0.72f, 0.015f), (0, 0.016f));
        var table = floor.At(0, 0, -0.4f).Scaled(0.85f, 0.6f, 0.85f);
        table.Toppled(65, 0.3f).RoundTable(Chalk);
        // The lantern is placed from the floor, not from the table: the table's top is at 0.6 *
        // 0.6 = 0.36, and the lantern's base at 0.4 - 0.8 * 0.04 = 0.368. Change these numbers
        // together.
        floor.Finery.At(0, 0.4f, -0.4f).Scaled(0.8f).Lantern();
        floor.At(-0.7f, 0, -0.85f).PottedPlant(Yellow);
        floor.At(0.62f, 0, -0.85f).Yaw(-10).Cat(Chalk);
    }
}
