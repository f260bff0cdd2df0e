/*
 * Adds furniture, lamps and hanging lines to the modeller as extension methods. Pieces are built
 * up from the given place, mostly from lathe profiles, which are pairs of radius and height.
 * LampPost reuses Lantern, which takes its glass and pane colour from the joinery so that lamps
 * change look along with windows. StringLights and Bunting both hang a line through Cord and then
 * decorate the points it returns.
 */
using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

/// <summary>Things that stand about. Seats face the front.</summary>
internal static class Furniture
{
    extension(Modeller m)
    {
        public void Seat(Color color, float width)
        {
            foreach (var side in m.Row(2, width - 0.06f))
            {
                side.At(0, 0, -0.15f).Box(color.Darker(0.2f), 0.05f, 0.32f, 0.05f);
                // The rear legs run on up to 0.74 to carry the two back slats, while the front
                // ones end under the seat.
                side.At(0, 0, 0.16f).Box(color.Darker(0.2f), 0.05f, 0.74f, 0.05f);
            }

            m.Up(0.3f).Block(color, width, 0.07f, 0.38f, 0.02f);
            foreach (float y in new[] { 0.47f, 0.63f }) m.At(0, y, 0.13f).Fragile(0.4f).Box(color, width, 0.11f, 0.04f);
        }

        public void RoundTable(Color top)
        {
            m.Lathe(Iron, 6, (0.22f, 0), (0.04f, 0.08f), (0.04f, 0.55f));
            m.Lathe(top, 12, (0.4f, 0.53f), (0.44f, 0.57f), (0.41f, 0.6f));
        }

        /// <summary>A cup on its saucer, a unit tall.</summary>
        public void Cup(Color color)
        {
            m.Lathe(Chalk, 12, (0.4f, 0), (0.85f, 0.14f), (0.8f, 0.17f));
            // The saucer above is drawn from m and so stays put; the cup's parts derive from this
            // place and topple together.
            var cup = m.Toppled(28, 0.12f);
            cup.Lathe(color, 12, (0.3f, 0.15f), (0.55f, 0.42f), (0.64f, 0.95f));
            cup.Up(0.96f).Hoop([Chalk], 12, 0.61f, 0.13f);
            // The drink ends at 0.97, just above the cup's edge at 0.95 and within the hoop around
            // it.
            cup.Up(0.95f).Prism(Soil, 12, 0.57f, 0.02f);
            cup.Repair.At(0.72f, 0.6f, 0).Pitch(90).Hoop([color], 8, 0.22f, 0.15f);
        }

        /// <summary>Puffs that rise from the place, in the delightful look.</summary>
        public void Steam()
        {
            foreach (var (x, y, radius) in new[] { (0, 0, 0.19f), (0.22f, 0.26f, 0.14f), (0.1f, 0.5f, 0.1f) })
                m.Finery.Airy.At(x, y, 0).Ball(Chalk, radius);
        }

        public void Parasol(Color color)
        {
            m.Prism(Oak, 5, 0.03f, 1.7f);
            m.Lathe([color, Chalk], 12, (0.8f, 1.32f), (0.82f, 1.43f), (0.45f, 1.65f), (0, 1.77f));
            m.Up(1.8f).Bead(Gold, 0.06f);
        }

        public void Lantern()
        {
            m.Glazing.Lathe(m.PaneColor, 4, (0.1f, 0), (0.16f, 0.24f));
            m.Up(-0.04f).Prism(Iron, 4, 0.12f, 0.04f);
            m.Up(0.24f).Cone(Iron, 4, 0.22f, 0.14f);
        }

        public void LampPost(float height)
        {
            var post = m.Toppled(14);
            post.Lathe(Iron, 6, (0.13f, 0), (0.1f, 0.2f), (0.045f, 0.3f), (0.035f, height));
            // The lantern derives from post, so it stays on the tip when the post topples.
            post.Up(height).Scaled(1.2f).Lantern();
        }

        public void Barrel()
        {
            var barrel = m.Toppled(90, 0.22f);
            barrel.Lathe([Oak, Oak.Darker(0.1f)], 10, (0.18f, 0), (0.23f, 0.15f), (0.23f, 0.35f), (0.18f, 0.5f));
            // The hoops' radius of 0.24 just exceeds the barrel's widest 0.23, so they show all
            // the way round.
            foreach (float y in new[] { 0.13f, 0.33f }) barrel.Up(y).Prism(Iron, 10, 0.24f, 0.04f);
        }

        public void Crate(float size)
        {
            var crate = m.Loose(14).Scaled(size);
            crate.Block(Pine, 1, 1, 1, 0.06f);
            // Measures are fractions of the crate's edge. The ring puts a place on each of the
            // four upright faces, where the brace runs between the lower and the upper board.
            foreach (var side in crate.Ring(4, 0.5f))
            {
                side.Box(Oak, 1, 0.16f, 0.08f);
                side.Up(0.84f).Box(Oak, 1, 0.17f, 0.08f);
                side.Rod(Oak, 0.07f, new(-0.4f, 0.14f, 0), new(0.4f, 0.86f, 0));
            }
        }

        /// <summary>Bulbs on a sagging wire.</summary>
        public void StringLights(Vector3 from, Vector3 to, params ReadOnlySpan<Color> colors)
        {
            int index = 0;
            // The modulo starts the colours over when there are more bulbs than colours, so at
            // least one colour must be given.
            foreach (var knot in m.Cord(from, to))
                m.Lit.At(knot).Up(-0.06f).Bead(colors[index++ % colors.Length], 0.08f);
        }

        /// <summary>Pennants on a sagging line.</summary>
        public void Bunting(Vector3 from, Vector3 to)
        {
            Color[] colors = [Red, Yellow, Teal, Chalk, Blue];
            int index = 0;
            foreach (var knot in m.Cord(from, to))
                m.At(knot).Extrusion(colors[index++ % colors.Length], 0.02f, (0, -0.26f), (0.11f, 0), (-0.11f, 0));
        }

        /// <summary>Hangs a cord and gives the evenly spaced points between its ends.</summary>
        Vector3[] Cord(Vector3 from, Vector3 to)
        {
            float length = Vector3.Distance(from, to);
            // The ends must be at least 0.27 apart: the division below and the slice at the end
            // both rely on two points. A length of 2.24 gives 8 + 1 = 9 points, of which 7 are
            // returned.
            var points = new Vector3[(int)(length / 0.27f) + 1];
            for (int i = 0; i < points.Length; i++)
            {
                float along = i / (points.Length - 1f);
                // The term along * (1 - along) is zero at the ends and 0.25 in the middle, so the
                // line sags by a tenth of its length there, 0.224 for 2.24.
                points[i] = Vector3.Lerp(from, to, along) - Vector3.UnitY * 0.4f * length * along * (1 - along);
                if (i > 0) m.Rod(Iron, 0.014f, points[i - 1], points[i]);
            }

            // The end points are left out, as they sit where the line is fastened and would hold a
            // bulb or pennant against the post.
            return points[1..^1];
        }
    }
}
