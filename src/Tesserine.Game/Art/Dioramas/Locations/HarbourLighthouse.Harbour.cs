/*
 * Models the two stages that stand in the sea, Pier and Boat, both with y 0 at the water's
 * surface. Pier lays two decks at PierHeight and has Pile carry them down into the water, then
 * dresses the landing. Boat builds a hull and mast on a frame that tilts when ruined, and passes
 * Sails a frame at the foot of the mast. Anything that must stay level with the sea is drawn from
 * the untilted modeller instead.
 */
using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

internal static partial class HarbourLighthouse
{
    /// <summary>A walkway from the rock to a landing that lies across it.</summary>
    static void Pier(Modeller m)
    {
        // The landing is 1.4 deep around z -0.6 and the walkway 2 long around z 1.1, so they meet
        // at z 0.1. Only the landing's frame is toppled, and all that stands on it goes with it.
        var landing = m.At(-0.1f, PierHeight, -0.6f).Toppled(6, -0.12f);
        var walkway = m.At(0, PierHeight, 1.1f);
        landing.Deck(Pine, 3.2f, 1.4f);
        walkway.Yaw(90).Deck(Pine, 2, 1.05f);
        foreach (var edge in landing.Ring(2, 0.7f))
        {
            edge.At(0, -0.19f, 0.08f).Box(Bark, 3.2f, 0.12f, 0.1f);
            foreach (var place in edge.Row(4, 3.1f)) Pile(place);
        }

        foreach (var edge in walkway.Yaw(90).Ring(2, 0.55f))
        {
            foreach (var place in edge.Row(2, 1.1f)) Pile(place);
            edge.Repair.Rod(Sand, 0.03f, new(-0.55f, 0.2f, 0), new(0.55f, 0.2f, 0));
        }

        m.At(0.3f, -0.03f, -1.6f).Rubble(Oak, 5, 2.4f, 0.4f);
        landing.At(-1.15f, 0, 0.25f).Crate(0.48f);
        landing.Finery.At(-1.1f, 0.48f, 0.25f).Yaw(25).Crate(0.34f);
        landing.At(-0.6f, 0, 0.3f).Barrel();
        landing.Finery.At(-1, 0, -0.3f).Yaw(-20).Cat(Iron);
        landing.At(0.52f, 0.3f, -0.7f).Scaled(1.2f).Bird(Chalk, Rock);
        landing.Finery.At(-0.52f, -0.05f, -0.84f).Pitch(90).Hoop([Chalk, Red], 8, 0.2f, 0.14f);
        Catch(landing.Finery.At(0.95f, 0, -0.1f).Yaw(-12));
        foreach (var place in landing.Finery.At(0, 0, 0.55f).Row(2, 3)) place.LampPost(1.3f);
        // The ends match the tops of the two lamp posts, at x -1.5 and 1.5, so move them together.
        landing.Finery.Bunting(new(-1.5f, 1.28f, 0.55f), new(1.5f, 1.28f, 0.55f));
    }

    static void Pile(Modeller m)
    {
        // The frame received is at deck level. Going down PierHeight + 0.1 starts the pile 0.1
        // under water, and its length brings the top 0.26 above the deck. The foam, 0.1 up from
        // the foot, is therefore at the surface.
        var pile = m.Loose(16).Up(-PierHeight - 0.1f);
        pile.Prism(Oak, 6, 0.1f, PierHeight + 0.36f);
        pile.Finery.Up(PierHeight + 0.28f).Prism(Chalk, 6, 0.11f, 0.12f);
        pile.Repair.Vivid.Up(0.1f).Prism(Foam, 7, 0.19f, 0.02f);
    }

    /// <summary>A box of fish on ice.</summary>
    static void Catch(Modeller m)
    {
        m.Block(Blue, 0.8f, 0.2f, 0.5f, 0.02f);
        m.Box(Foam, 0.7f, 0.21f, 0.4f);
        foreach (var fish in m.Up(0.25f).Row(4, 0.5f)) fish.Scaled(1, 0.8f, 2.6f).Bead(m.Pick(Orange, Pink), 0.07f);
    }

    /// <summary>A sailing boat with its bow to the right. Ruined, it lies half sunk with a broken mast.</summary>
    static void Boat(Modeller m)
    {
        const float deck = 0.42f;
        var boat = m.Yaw(-14).Toppled(13, -0.12f).Pitch(m.IsRuined ? -20 : 0);
        // The scaling stretches a round, ten-sided hull into a boat. The turn of 18 degrees, half
        // a side, comes after it in the chain and so moves the corners without turning the long
        // axis.
        var hull = boat.Scaled(1.45f, 1, 0.58f).Yaw(18);
        hull.Lathe(Red, 10, (0.6f, -0.15f), (0.86f, 0.14f));
        hull.Lathe(Chalk, 10, (0.86f, 0.14f), (1, deck));
        hull.Up(deck).Hoop([Navy], 10, 0.98f, 0.15f);
        hull.Up(deck).Prism(m.IsRuined ? Soil : Pine, 10, 0.93f, 0.02f);
        // Foam lies flat on the sea even when the boat tilts, so it starts from m and repeats the
        // boat's yaw of -14, which must be kept the same.
        m.Repair.Vivid.Yaw(-14).Scaled(1.45f, 1, 0.62f).Crag(Foam, 12, (0.98f, 0), (0.95f, 0.03f));

        var top = boat.Up(deck);
        top.At(-0.55f, 0, 0).Block(Teal, 0.8f, 0.36f, 0.56f);
        top.At(-0.55f, 0.36f, 0).Loose(12).Block(Chalk, 0.92f, 0.07f, 0.66f, 0.02f);
        foreach (var place in top.At(-0.55f, 0.2f, -0.25f).Row(2, 0.36f)) place.Porthole(Gold, 0.06f);
        top.Repair.Rod(Oak, 0.035f, new(1.2f, 0, 0), new(1.7f, 0.16f, 0));
        top.At(0.15f, 0, 0).Prism(Oak, 6, 0.05f, m.IsRuined ? 0.9f : 2.2f);
        // The fallen piece starts at height 0.9, where the ruined mast ends.
        top.Decay.Rod(Oak, 0.05f, new(0.15f, 0.9f, 0), new(1.3f, 0.1f, -0.4f));
        top.Decay.Extrusion(Cream, 0.02f, (0.3f, 0.75f), (0.4f, 0.15f), (0.85f, 0.4f));
        top.Repair.Rod(Oak, 0.04f, new(0.15f, 0.55f, 0), new(-1.25f, 0.55f, 0));
        Sails(top.Airy.At(0.15f, 0.6f, 0));
        m.At(0, -0.03f, -0.9f).Rubble(Oak, 4, 2, 0.5f);
        Buoy(m.Finery.At(-1.4f, 0, -1.55f).Roll(8));
    }

    /// <summary>Furled on the boom until the boat is delightful.</summary>
    static void Sails(Modeller m)
    {
        const int stripes = 5;
        const float height = 1.5f, foot = 1.3f;
        // The rolled sail and the line to the bow go through Repair, as Boat draws the wreck's
        // torn sail itself.
        if (!m.IsDelightful)
        {
            m.Repair.Rod(Cream, 0.11f, new(-0.05f, 0.04f, 0), new(-foot, 0.04f, 0));
            m.Repair.Rod(Cream, 0.02f, new(0, height, 0), new(1.5f, -0.45f, 0));
            return;
        }

        for (int i = 0; i < stripes; i++)
        {
            // Fractions of the height, so neighbouring stripes share an edge. The casts avoid
            // integer division, which would make every low edge 0.
            float low = (float)i / stripes, high = (i + 1f) / stripes;
            m.Extrusion(i % 2 == 0 ? Chalk : Orange, 0.03f,
                (Leech(low), height * low), (0, height * low), (0, height * high), (Leech(high), height * high));
        }

        m.Extrusion(Chalk, 0.03f, (0.2f, -0.2f), (1.4f, -0.35f), (0.08f, height - 0.1f));
        m.Extrusion(Red, 0.02f, (0, height - 0.05f), (0.42f, height + 0.06f), (0, height + 0.17f));

        // The sail's rear edge, from x -1.33 at the boom to -0.03 at the top. The power makes it
        // bulge: halfway up it is at -0.87, where a straight edge would be at -0.68.
        static float Leech(float up) => -foot * (1 - MathF.Pow(up, 1.5f)) - 0.03f;
    }

    static void Buoy(Modeller m)
    {
        m.Lathe(Red, 8, (0.2f, -0.05f), (0.24f, 0.1f), (0.13f, 0.18f));
        m.Lathe(Chalk, 8, (0.13f, 0.18f), (0.08f, 0.4f));
        m.Lit.Up(0.47f).Bead(Yellow, 0.1f);
    }
}
