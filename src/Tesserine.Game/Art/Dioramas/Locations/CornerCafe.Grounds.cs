/*
 * Models what surrounds the café: the deck with its steps, the tables on it, and the garden with
 * its fountain and fence. Build in this class hands Terrace, Tables and Garden to the plot as
 * stages, and each draws around its stage's own origin with -Z towards the viewer. The other
 * methods are helpers that draw at whatever frame they receive. One method models its stage in
 * every Look, so the differences come from IsRuined, IsDelightful and the Decay and Finery
 * modellers.
 */
using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

internal static partial class CornerCafe
{
    /// <summary>Built from the top of its steps.</summary>
    static void Terrace(Modeller m)
    {
        const float width = 5, depth = 3.2f;
        // Adding half the depth keeps the front edge at z 0.25, just behind the steps, whatever
        // the depth is. With 3.2 the middle lies at 1.85.
        var deck = m.At(-0.4f, 0, 0.25f + depth / 2);
        deck.Box(m.IsRuined ? Soil : Oak, width - 0.1f, m.IsRuined ? 0.06f : DeckHeight - 0.07f, depth - 0.1f);
        deck.Up(DeckHeight).Deck(Pine, width, depth);
        deck.Up(0.1f).Weeds(14, width, depth);
        m.At(0, 0, 0.08f).Loose(9).Block(Pine, 1.3f, 0.17f, 0.4f, 0.02f);
        m.At(0, 0, -0.24f).Loose(12).Block(Pine, 1.5f, 0.1f, 0.36f, 0.02f);
        m.At(0, 0, -0.4f).Weeds(7, 4, 0.6f);
        m.At(0, 0.05f, -0.7f).Rubble(Oak, 6, 3, 0.7f);
        m.Finery.At(0, DeckHeight, 1.85f).Box(Red, 0.8f, 0.015f, 3.1f);

        var edge = deck.At(0, DeckHeight, 0.08f - depth / 2);
        // The two lengths leave an opening for the steps. In the deck's frame they cover x -2.45
        // to -0.35 and 1.15 to 2.45; the deck stands at x -0.4, so the opening runs from -0.75 to
        // 0.75 around the steps at x 0.
        foreach (var (x, length) in new[] { (-1.4f, 2.1f), (1.8f, 1.3f) })
        {
            edge.At(x, 0, 0).Railing(Chalk, length, 0.42f);
            edge.Finery.At(x, -DeckHeight, -0.24f).Scaled(1.3f).FlowerBox(Teal, length / 1.4f, Pink, Yellow, Red);
            foreach (var post in edge.At(x, 0, 0).Row(2, length))
            {
                post.Loose(14).Block(Chalk, 0.14f, 0.56f, 0.14f, 0.02f);
                post.Finery.Up(0.63f).Bead(Gold, 0.09f);
            }
        }

        var left = deck.At(0.06f - width / 2, DeckHeight, 0);
        left.Yaw(90).Railing(Chalk, depth - 0.2f, 0.42f);
        m.At(-3.1f, 0, 0.75f).LampPost(1.7f);
        Chalkboard(m.Finery.At(-1.25f, 0.05f, -0.65f).Yaw(-20));
    }

    static void Chalkboard(Modeller m)
    {
        foreach (var side in m.Ring(2, 0.16f))
        {
            var board = side.Pitch(14);
            board.Box(Oak, 0.46f, 0.66f, 0.04f);
            // The depths grow from 0.04 through 0.06 to 0.07, so that the slate shows on the board
            // and the chalk lines show on the slate.
            board.Up(0.14f).Box(Iron, 0.36f, 0.46f, 0.06f);
            for (int line = 0; line < 3; line++)
                board.Up(0.24f + 0.11f * line).Box(Chalk, 0.2f + m.Jitter(0.07f), 0.03f, 0.07f);
        }
    }

    static void Tables(Modeller m)
    {
        Table(m.At(-1.65f, 0, -0.35f), Teal, hasParasol: true);
        Table(m.At(1.65f, 0, -0.5f).Yaw(20), Yellow, hasParasol: true);
        Table(m.At(-0.55f, 0, 0.45f).Yaw(-35).Scaled(0.9f), Red, hasParasol: false);
        m.At(2.1f, 0, 1.1f).Barrel();
        m.At(-2.1f, 0, 1.2f).PottedPlant(Red);
        m.Decay.At(0.5f, 0, 0.3f).Yaw(20).Crate(0.5f);
    }

    static void Table(Modeller m, Color color, bool hasParasol)
    {
        m.Toppled(hasParasol ? 70 : 12, 0.2f).RoundTable(Chalk);
        foreach (var place in m.Yaw(90).Ring(2, 0.6f))
            place.Yaw(180).Loose(15).Toppled(m.Jitter(80), 0.15f).Seat(color, 0.38f);
        var top = m.Finery.Up(0.6f);
        foreach (var place in top.Row(2, 0.5f)) place.Scaled(0.13f).Cup(color);
        top.At(0, 0, -0.2f).Lathe(Pink, 8, (0.11f, 0), (0.11f, 0.09f), (0, 0.12f));
        if (hasParasol) m.Finery.Scaled(0.92f).Parasol(color);
    }

    /// <summary>
    /// The fence steps back by x -3.3 to the diorama's middle, which undoes the x 3.3 that Build
    /// gives this stage, so change both together. Its panels are 15 degrees apart at radius 4.68,
    /// which puts their middles about 1.22 apart for a length of 1.2.
    /// </summary>
    static void Garden(Modeller m)
    {
        m.Decay.Vivid.Scaled(1, 1, 1.9f).Crag(Color.Hex(0x80704F), 11, (1.3f, 0), (1.2f, 0.02f));
        m.At(-0.05f, 0, 1.9f).Scaled(1.1f).Tree(m.IsDelightful ? Blossom : Leaf, Pink);
        Fountain(m.At(0, 0, -0.7f));
        m.At(0.35f, 0, 0.75f).Loose(18).Seat(Oak, 0.95f);
        m.At(-0.9f, 0, 0.4f).Bush(0.34f, Lilac);
        m.At(1, 0, 1).Bush(0.34f, Yellow);
        m.At(-0.55f, 0, -2.05f).Bush(0.3f, Red);
        m.Weeds(16, 2.2f, 3.8f);
        m.At(0, 0, -1.2f).Rubble(Stone, 6, 2, 1.6f);
        foreach (var place in m.At(0, 0, -0.7f).Ring(9, 0.98f))
            place.Flowers(6, 0.66f, 0.26f, Red, Yellow, Pink, Lilac);

        // The fence follows the island's rim.
        for (int i = 0; i < 4; i++) m.At(-3.3f, 0, 0).Yaw(-62 - 15 * i).At(0, 0, -4.68f).PicketFence(1.2f);
    }

    static void Fountain(Modeller m)
    {
        m.Lathe(Stone, 10, (0.7f, 0), (0.7f, 0.24f));
        m.Up(0.26f).Loose(5).Hoop([Chalk], 10, 0.68f, 0.2f);
        m.Up(0.24f).Prism(m.IsRuined ? Soil : Water, 10, 0.62f, 0.03f);
        // The bowl's water and jets hang on this frame and tip with it, while the basin stays
        // level.
        var bowl = m.Up(0.25f).Toppled(24);
        bowl.Lathe(Stone, 8, (0.17f, 0), (0.08f, 0.15f), (0.1f, 0.42f), (0.38f, 0.58f), (0.38f, 0.63f));
        bowl.Repair.Up(0.63f).Prism(Water, 8, 0.32f, 0.015f);
        bowl.Finery.Up(0.63f).Lathe(Foam, 6, (0.04f, 0), (0.06f, 0.28f), (0.15f, 0.36f), (0, 0.46f));
        // Each jet falls from the rim at radius 0.38 to radius 0.5, which is still inside the
        // basin's water of radius 0.62.
        foreach (var spout in bowl.Finery.Ring(6, 0.38f))
            spout.Rod(Foam, 0.028f, new(0, 0.62f, 0), new(0, 0, -0.12f));
    }
}
