/*
 * Adds windows, doors, roofs, fences and other parts of buildings to the modeller as extension
 * methods. Wall parts layer thin shapes of growing depth on the wall's surface, so that the later
 * ones stand out in front. Glazing and PaneColor decide together how glass looks, and Window,
 * Porthole and the lanterns go through both. Pieces drawn from Repair, Decay or Finery depend on
 * the look, while Fragile and Loose mark those that suffer from wear.
 */
using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

/// <summary>Parts of buildings. Those for a wall are built on its surface and face the front.</summary>
internal static class Joinery
{
    extension(Modeller m)
    {
        /// <summary>Where glass goes: it is never weathered, and at best there is a light behind it.</summary>
        public Modeller Glazing => m.IsDelightful ? m.Lit : m.Vivid;

        /// <summary>A black hole when ruined, the sky's reflection when mended, lamplight at best.</summary>
        public Color PaneColor => m.IsDelightful ? Lamplight : m.IsRuined ? Soot : Glass.Darker(0.15f);

        public void Window(Color frame, float width, float height, int panes = 2)
        {
            m.Box(frame, width + 0.14f, height + 0.07f, 0.08f);
            // The pane is 0.02 deeper than the frame and the bars are deeper still, so no two
            // front faces share a plane and flicker.
            m.Glazing.Box(m.PaneColor, width, height, 0.1f);
            m.Up(-0.07f).Box(frame, width + 0.24f, 0.07f, 0.24f);
            m.Repair.Up(0.6f * height).Box(frame, width, 0.04f, 0.13f);
            for (int i = 1; i < panes; i++)
                m.Repair.At(width * i / panes - width / 2, 0, 0).Box(frame, 0.045f, height, 0.14f);
            m.Boards(width + 0.25f, height);
        }

        /// <summary>A small window with shutters and, at best, flowers.</summary>
        public void CottageWindow(Color shutters, Color blossom)
        {
            m.Window(Chalk, 0.5f, 0.68f);
            foreach (var side in m.Row(2, 0.86f))
                side.Fragile(0.4f).Loose(16).Box(shutters, 0.21f, 0.72f, 0.1f);
            m.Finery.At(0, -0.24f, -0.16f).FlowerBox(Oak, 0.8f, blossom, blossom, Chalk);
        }

        public void Porthole(Color frame, float radius)
        {
            m.Disc(frame, radius + 0.06f, 0.12f);
            m.Glazing.Disc(m.PaneColor, radius, 0.15f);
        }

        public void Door(Color color, float width, float height)
        {
            m.Arch(Chalk, width + 0.18f, height + 0.09f, 0.1f);
            m.Arch(m.IsRuined ? Soot : color, width, height, 0.13f);
            // The porthole's centre hangs below the top by a share of the width, not of the
            // height, so it keeps its place in the arch on taller doors.
            m.Repair.At(0, height - 0.55f * width, -0.02f).Porthole(Gold, 0.2f * width);
            m.Repair.Up(0.12f).Box(color.Darker(0.15f), 0.62f * width, 0.3f * height, 0.16f);
            m.Repair.At(0.36f * width, 0.48f * height, -0.1f).Bead(Gold, 0.05f);
            m.Boards(width + 0.3f, height);
        }

        /// <summary>A striped canopy that hangs from the place.</summary>
        public void Awning(Color color, float width, float reach)
        {
            // Setting the lowest bit makes the count odd, so both outer stripes get the given
            // colour. A width of 1.8 gives 8, which becomes 9 stripes of 0.2.
            int count = (int)(width / 0.22f) | 1, index = 0;
            float stripe = width / count, drop = 0.5f * reach;
            foreach (var place in m.Row(count, width - stripe))
            {
                var cloth = index++ % 2 == 0 ? color : Chalk;
                place.Yaw(90).Extrusion(cloth, stripe, (0, -drop), (reach, -drop), (reach, 0.04f - drop), (0, 0));
                // The half roll turns the arch upside down, which gives the front edge its rounded
                // flaps.
                place.At(0, 0.02f - drop, -reach).Roll(180).Arch(cloth, stripe, 0.2f, 0.03f);
            }
        }

        /// <summary>A tiled roof on gable walls, with its ridge along x. Ruined, it shows its rafters.</summary>
        public void Roof(Color tiles, Color gables, float width, float depth, float height)
        {
            const float overhang = 0.25f, course = 0.3f;
            // Length of a side from ridge to eaves, plus the overhang. A depth of 3 and a height
            // of 2 give 2.5 + 0.25 = 2.75.
            float half = depth / 2, slope = MathF.Sqrt(half * half + height * height) + overhang;
            foreach (var end in m.Row(2, width - 0.1f))
                end.Yaw(90).Extrusion(gables, 0.1f, (-half, 0), (half, 0), (0, height));
            m.Decay.Box(Soot, width - 0.2f, 0.03f, depth - 0.1f);

            // Counts are fixed first and tile sizes fitted to them, so that whole tiles fill the
            // roof. A slope of 2.75 gives 9 rows of 0.306, and a width of 4 gives 13 columns over
            // a span of 4.5, each 0.346 wide.
            int columns = (int)(width / 0.32f) + 1, rows = (int)MathF.Round(slope / course);
            float span = width + 2 * overhang, tile = span / columns, rise = slope / rows;
            // Both sides start at the ridge and face opposite ways, so one set of coordinates,
            // with negative z running down the slope, serves for both.
            foreach (var side in m.Up(height).Ring(2, 0))
            {
                var plane = side.Pitch(-float.RadiansToDegrees(MathF.Atan2(height, half)));
                plane.Repair.At(0, -0.03f, -slope / 2).Box(tiles.Darker(0.3f), span - 0.05f, 0.05f, slope);
                foreach (var rafter in plane.Decay.At(0, -0.06f, -slope / 2).Row(columns / 2 + 1, width))
                    rafter.Box(Oak, 0.09f, 0.09f, slope);
                foreach (var edge in plane.At(0, -0.09f, -slope / 2).Row(2, span + 0.06f))
                    edge.Loose(3).Box(Chalk, 0.1f, 0.24f, slope + 0.04f);
                for (int row = 0; row < rows; row++)
                {
                    for (int column = 0; column < columns; column++)
                    {
                        var place = new Vector3(tile * (column + 0.5f) - span / 2, 0.04f, -rise * (row + 0.5f));
                        // Tiles within 0.36 of the slope's length from this point get the full
                        // value of 1, which gathers the damage in one round hole; the rest get
                        // 0.14.
                        bool isInHole = Vector3.Distance(place, new(0.15f * span, 0, -0.45f * slope)) < 0.36f * slope;
                        plane.At(place).Fragile(isInHole ? 1 : 0.14f).Loose(9).Pitch(9)
                            .Box(m.Vary(tiles, 0.09f), tile - 0.02f, 0.05f, rise + 0.04f);
                    }
                }
            }

            foreach (var cap in m.Up(height + 0.05f).Row(columns, span - tile))
                cap.Fragile(0.3f).Yaw(90).Disc(m.Vary(tiles.Darker(0.12f)), 0.12f, tile - 0.015f, 6);
        }

        public void Chimney(float height)
        {
            var stack = m.Toppled(-9);
            stack.Block(Brick, 0.48f, height, 0.48f);
            stack.Repair.Up(height).Block(Stone, 0.6f, 0.12f, 0.6f);
            // The pot starts at the same height as the 0.12 cap and passes through it, so 0.18 of
            // it shows.
            stack.Repair.Up(height).Prism(Terracotta, 6, 0.13f, 0.3f);
        }

        public void PicketFence(float length)
        {
            foreach (float y in new[] { 0.14f, 0.34f }) m.At(0, y, 0.04f).Loose(5).Box(Chalk, length, 0.05f, 0.04f);
            // A length of 2 gives 10 pickets about 0.21 apart; they are 0.12 wide, which leaves
            // gaps of 0.09.
            foreach (var place in m.Row((int)(length / 0.19f), length - 0.1f))
            {
                place.Fragile(0.35f).Loose(22)
                    .Extrusion(Chalk, 0.04f, (-0.06f, 0), (0.06f, 0), (0.06f, 0.46f), (0, 0.55f), (-0.06f, 0.46f));
            }
        }

        public void Railing(Color color, float length, float height)
        {
            m.Up(height).Fragile(0.5f).Loose(8).Box(color, length + 0.06f, 0.06f, 0.08f);
            // One more baluster than there are gaps puts one at both ends: a length of 2 gives 10,
            // spaced 0.222. A length below 0.22 gives a single one.
            foreach (var place in m.Row((int)(length / 0.22f) + 1, length))
                place.Fragile(0.4f).Loose(20).Prism(color, 4, 0.035f, height);
        }
    }
}
