/*
 * Models the two buildings of the rooftop, the water tower and the greenhouse. Both are stacked
 * from the ground up, each part on a frame raised by the heights of those below, so a change to
 * one height constant carries most of what is above along. Greenhouse makes its walls, sloping
 * roofs and drum from the same Panes helper, fitted to each face by a frame and a size, and sets
 * Dome on top of the drum. Parts that differ between looks are chosen inside the same methods.
 */
using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

internal static partial class RooftopGarden
{
    /// <summary>A tank on legs, on top of the hut in which the stairs come up.</summary>
    static void WaterTower(Modeller m)
    {
        const float hut = 1.9f, legs = 0.85f, staves = 1.25f;
        m.Block(Teal, 2.1f, hut, 1.8f);
        m.Up(hut - 0.06f).Block(Cream, 2.3f, 0.16f, 2);
        var front = m.At(0, 0, -0.9f);
        front.At(-0.35f, 0, 0).Door(Yellow, 0.62f, 1.3f);
        front.At(0.58f, 1.2f, 0).Porthole(Cream, 0.18f);
        front.At(0.3f, 1.8f, 0).Crack(0.9f);
        front.At(0, 0, -0.2f).Weeds(4, 2, 0.3f);
        front.Finery.At(0, hut + 0.1f, 0).FlowerBox(Oak, 2, Red, Yellow, Pink);
        var side = m.Yaw(-90).At(0, 0, -1.05f);
        side.Up(0.8f).CottageWindow(Yellow, Red);
        side.At(0.4f, 0.2f, 0).BareBricks();

        var frame = m.Up(hut + 0.1f);
        // Each of the four faces draws only the leg at its right-hand corner, so that no leg is
        // built twice, and a pair of crossed braces. The legs lean in from 0.66 at the foot to
        // 0.58 under the tank.
        foreach (var face in frame.Ring(4, 0.58f))
        {
            face.Rod(Iron, 0.06f, new(0.66f, 0, -0.08f), new(0.58f, legs, 0));
            face.Fragile(0.4f).Rod(Iron, 0.025f, new(-0.62f, 0.05f, 0), new(0.58f, legs, 0));
            face.Fragile(0.4f).Rod(Iron, 0.025f, new(0.62f, 0.05f, 0), new(-0.58f, legs, 0));
        }

        var tank = frame.Up(legs).Toppled(9, -0.05f);
        tank.Prism(Bark, 12, 1.02f, 0.1f);
        // A dark core inside the ring of staves, which shows where one is missing.
        tank.Prism(Soot, 12, 0.76f, staves);
        Color[] rainbow = [Red, Orange, Yellow, Lime, Teal, Blue, Lilac, Pink];
        int index = 0;
        foreach (var stave in tank.Ring(16, 0.82f))
        {
            // Sixteen staves go twice through the eight colours. The index advances only in the
            // delightful look, the one that uses it.
            var color = m.IsDelightful ? rainbow[index++ % rainbow.Length].Lighter(0.12f) : m.Vary(Oak);
            stave.Fragile(0.25f).Loose(5).Box(color, 0.32f, staves, 0.06f);
        }

        foreach (float y in new[] { 0.35f, 0.95f }) tank.Up(y).Loose(7).Hoop([Chalk], 16, 0.87f, 0.09f);
        // The lid hangs on the tank's frame, so its own tilt is added to the tank's.
        var lid = tank.Up(staves).Toppled(-18, 0.1f);
        lid.Lathe([Teal, Teal.Darker(0.08f)], 16, (1.02f, 0), (1.02f, 0.06f), (0, 0.68f));
        lid.Up(0.62f).Scaled(1.4f).Bird(Chalk, Blue);
        // The pipe is drawn from m and does not tilt with the tank. Its 2.95 is a plain number,
        // just above the tank's foot at 2.85, and does not follow the hut or the legs.
        m.Repair.Rod(Rock, 0.06f, new(-1.12f, 0, -0.5f), new(-1.12f, 2.95f, -0.5f));
        m.Repair.Rod(Rock, 0.06f, new(-1.16f, 2.95f, -0.5f), new(-0.6f, 3.1f, -0.3f));
        m.Vine(new(-1.1f, 0.2f, -0.9f), new(-1.05f, 1.9f, -0.9f), Red);
    }

    /// <summary>A palm house: two wings of glass and a domed middle.</summary>
    static void Greenhouse(Modeller m)
    {
        const float length = 4.2f, depth = 1.9f, plinth = 0.35f, wall = 1.15f, rise = 0.75f, drum = 2.45f;
        m.Block(Brick, length + 0.1f, plinth, depth + 0.1f);
        m.Decay.Up(plinth).Box(Soil, length - 0.2f, 0.02f, depth - 0.2f);
        m.Up(plinth).Scaled(1, 1.3f, 1).Weeds(12, length - 0.4f, depth - 0.4f);
        m.At(0, 0, -1.3f).Rubble(Glass, 7, length, 0.4f);
        foreach (var side in m.Up(plinth).Ring(2, depth / 2))
        {
            Panes(side, 10, length, wall);
            // The same panes, leaned inwards to make the roof. The slope runs 0.95 in and 0.75 up,
            // which gives a pitch of about 51.7 degrees from upright and a length of about 1.21,
            // so both slopes meet at the ridge.
            Panes(side.Up(wall).Pitch(float.RadiansToDegrees(MathF.Atan2(depth / 2, rise))), 10, length,
                new Vector2(depth / 2, rise).Length());
        }

        foreach (var end in m.Up(plinth).Yaw(90).Ring(2, length / 2))
        {
            Panes(end, 4, depth, wall);
            end.Repair.Up(wall).Extrusion(Glass, 0.03f, (-depth / 2, 0), (depth / 2, 0), (0, rise));
            end.Up(wall).Box(Chalk, 0.06f, rise, 0.07f);
            end.Finery.Up(wall + rise).Cone(Gold, 5, 0.08f, 0.4f);
        }

        foreach (var side in m.Ring(8, 1.08f))
        {
            side.Box(Brick, 0.92f, plinth, 0.1f);
            Panes(side.Up(plinth), 2, 0.9f, 1.4f);
            // The upper row fills what the plinth and the lower panes leave of the drum, 0.7 here,
            // so the dome's foot at 2.45 meets its top.
            Panes(side.Up(plinth + 1.4f), 2, 0.9f, drum - plinth - 1.4f, isLit: true);
        }

        Dome(m.Up(drum));
        var front = m.At(0, 0, -1.14f);
        front.Door(Teal, 0.58f, 1.3f);
        front.Vine(new(-0.48f, 0.2f, 0), new(-0.42f, 1.6f, 0), Red);
        front.Vine(new(0.48f, 0.2f, 0), new(0.42f, 1.6f, 0), Red);
        foreach (var place in front.Finery.Up(0.25f).Row(2, 3)) place.FlowerBox(Teal, 1.1f, Yellow, Pink, Chalk);
    }

    static void Dome(Modeller m)
    {
        (float Radius, float Y)[] profile = [(1.15f, 0), (1.05f, 0.45f), (0.72f, 0.88f), (0.22f, 1.12f)];
        m.Loose(4).Hoop([Chalk], 8, 1.18f, 0.18f);
        m.Repair.Lathe([m.IsDelightful ? Mint : Glass, Glass], 8, profile);
        // Radius 0 keeps the ribs' frames on the axis, as the profile's radii already give the
        // distance outwards. The half step of 22.5 degrees sets the ribs between the middles of
        // the eight sides.
        foreach (var rib in m.Yaw(22.5f).Ring(8, 0))
        {
            for (int i = 1; i < profile.Length; i++)
            {
                // Fragile gets 0 for the lowest length, then 0.3 and 0.6, so the ribs are frailer
                // towards the top.
                rib.Fragile(0.3f * (i - 1)).Rod(Chalk, 0.045f,
                    new(0, profile[i - 1].Y, -profile[i - 1].Radius), new(0, profile[i].Y, -profile[i].Radius));
            }
        }

        m.Repair.Up(1.1f).Prism(Chalk, 8, 0.28f, 0.08f);
        m.Finery.Up(1.18f).Lathe(Gold, 8, (0.1f, 0), (0.22f, 0.16f), (0.06f, 0.34f), (0, 0.62f));
    }

    /// <summary>A row of panes in a white frame. At best, plants press against them or lamps shine through.</summary>
    static void Panes(Modeller m, int count, float length, float height, bool isLit = false)
    {
        // Count must be at least 1. Ten panes over 4.2 are 0.42 wide; they need eleven bars, and
        // the outer panes' middles lie half a pane in from the ends, at 1.89 to either side.
        float width = length / count;
        m.Up(height - 0.04f).Loose(2).Box(Chalk, length + 0.06f, 0.08f, 0.09f);
        foreach (var bar in m.Row(count + 1, length)) bar.Fragile(0.15f).Loose(4).Box(Chalk, 0.05f, height, 0.07f);
        foreach (var pane in m.Row(count, length - width))
        {
            // Lamps replace the glass only in the delightful look. In the others a lit row has
            // ordinary panes, but it gets no plants in any look.
            if (isLit && m.IsDelightful) pane.Lit.Box(Lamplight, width, height, 0.02f);
            else pane.Fragile(0.7f).Loose(5).Box(m.Vary(Glass), width, height, 0.02f);
            if (isLit) continue;
            // Plants are sized from the pane, around 0.45 of its height, so they suit the walls
            // and the longer roof panes alike.
            float growth = height * (0.45f + m.Jitter(0.2f));
            pane.Finery.Extrusion(Color.Lerp(Glass, m.Pick(Leaf, Evergreen), 0.6f), 0.04f,
                (-0.1f, 0), (0.1f, 0), (0.19f, 0.55f * growth), (0, growth), (-0.19f, 0.55f * growth));
        }
    }
}
