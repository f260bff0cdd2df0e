/*
 * Models vegetation from cones, beads, blobs and rods, as extension methods that draw at the
 * modeller's current place and return nothing. Bush, Tree and PottedPlant shape their own stem or
 * pot and leave leaves and blossom to Foliage; FlowerBox likewise ends in Flowers. The look is
 * seldom tested here: parts drawn through Repair, Finery or Decay depend on it, so moving a call
 * to another of these changes when the part shows.
 */
using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

/// <summary>Things that grow. They are bare when ruined, green when mended and in flower when delightful.</summary>
internal static class Plants
{
    extension(Modeller m)
    {
        public void Tuft(Color color)
        {
            foreach (var blade in m.Ring(4, 0.035f))
                blade.Pitch(m.Jitter(12) - 20).Cone(color, 3, 0.045f, 0.24f + m.Jitter(0.07f));
        }

        public void Flowers(int count, float width, float depth, params ReadOnlySpan<Color> colors)
        {
            foreach (var place in m.Finery.Scatter(count, width, depth))
            {
                // Drawn once and kept, because the bead must sit exactly on the tip of a stem
                // whose height varies.
                float height = 0.2f + m.Jitter(0.06f);
                place.Cone(Leaf, 3, 0.06f, height);
                place.Up(height).Bead(m.Pick(colors), 0.085f);
            }
        }

        /// <summary>A ball of leaves around the place, dotted with blossom or fruit.</summary>
        public void Foliage(Color leaves, float radius, Color dots)
        {
            m.Repair.Blob(m.Vary(leaves), radius);
            // Bigger balls get more dots: radius 0.25 gives (int)5.25 = 5, radius 0.56 gives 8. At
            // 0.93 of the radius they sit partly sunk in the leaves instead of floating.
            foreach (var side in m.Finery.Ring((int)(3 + 9 * radius), 0))
                side.Pitch(28 + m.Jitter(36)).At(0, 0, -0.93f * radius).Pitch(-90).Bead(dots, 0.08f);
        }

        public void Bush(float radius, Color blossom)
        {
            // Raised by less than its radius, so the ball's underside dips below the ground and
            // leaves no gap.
            m.Up(0.7f * radius).Foliage(Leaf, radius, blossom);
            m.Decay.Scaled(6 * radius).Tuft(Bark);
        }

        /// <summary>A tree some three units tall.</summary>
        public void Tree(Color leaves, Color fruit)
        {
            var tree = m.Toppled(-7);
            tree.Lathe(Bark, 6, (0.26f, 0), (0.15f, 0.25f), (0.12f, 1.3f), (0.03f, 2.4f));
            // Scales the leaf balls only, not the wood: short of delightful, a side ball shrinks
            // from 0.56 to about 0.4.
            float growth = m.IsDelightful ? 1 : 0.72f;
            foreach (var side in tree.Up(1.1f).Ring(5, 0))
            {
                var tip = new Vector3(0, 0.75f + m.Jitter(0.2f), -0.6f);
                side.Rod(Bark, 0.055f, Vector3.Zero, tip);
                // A bare twig that forks off at 70% of the limb and reaches past its tip, where
                // leaves would otherwise end the branch.
                side.Decay.Rod(Bark, 0.03f, 0.7f * tip, tip + new Vector3(0.3f, 0.35f, 0.1f));
                side.At(tip).Foliage(leaves, 0.56f * growth, fruit);
            }

            // 2.4 is where the trunk's last ring ends; change both together.
            tree.Up(2.4f).Foliage(leaves.Lighter(0.1f), 0.68f * growth, fruit);
        }

        public void Conifer(float height)
        {
            // After this scaling, all sizes are shares of the height. The top tier starts at 0.68
            // and is 0.36 tall, so the tip reaches 1.04 times the height.
            var tree = m.Scaled(height);
            tree.Prism(Bark, 5, 0.05f, 0.2f);
            for (int i = 0; i < 4; i++)
            {
                // Tiers rise by 0.18, half a cone's height, so each overlaps the one below.
                tree.Up(0.14f + 0.18f * i).Yaw(20 * i)
                    .Cone(Color.Lerp(Evergreen, Leaf, 0.15f * i), 8, 0.36f - 0.065f * i, 0.36f);
            }
        }

        public void PottedPlant(Color blossom)
        {
            var pot = m.Toppled(80, 0.17f);
            pot.Lathe(Terracotta, 8, (0.13f, 0), (0.18f, 0.24f), (0.21f, 0.24f), (0.21f, 0.31f));
            // The ball's lowest point, 0.48 - 0.25 = 0.23, lies below the rim at 0.31, so the
            // plant appears rooted in the pot.
            pot.Up(0.48f).Foliage(Leaf, 0.25f, blossom);
        }

        public void FlowerBox(Color box, float width, params ReadOnlySpan<Color> blossoms)
        {
            m.Box(box, width, 0.17f, 0.22f);
            foreach (var place in m.Up(0.2f).Row((int)(width / 0.2f), width - 0.2f)) place.Bead(m.Vary(Leaf), 0.15f);
            m.Up(0.1f).Flowers((int)(width * 8), width, 0.22f, blossoms);
        }

        /// <summary>A creeper from one point to another.</summary>
        public void Vine(Vector3 from, Vector3 to, Color blossom)
        {
            // A length of 1 gives 6 steps and, as both ends are included, 7 leaves, 4 of them with
            // a blossom.
            int count = (int)(Vector3.Distance(from, to) / 0.15f);
            for (int i = 0; i <= count; i++)
            {
                var place = m.Finery.At(Vector3.Lerp(from, to, (float)i / count)).At(m.Jitter(0.09f), 0, 0);
                place.Roll(m.Jitter(90)).Bead(m.Pick(Leaf, Lime, Leaf), 0.16f);
                if (i % 2 == 0) place.At(m.Jitter(0.1f), 0.07f, -0.12f).Bead(blossom, 0.08f);
            }
        }
    }
}
