/*
 * Models the winter decorations as extension methods that locations call from their Holiday
 * callbacks. HolidayFir and Snowman stand on the given place, while HolidayLights hangs one swag
 * by way of StringLights. RimLights repeats that swag around an island. Gift is a private helper
 * of the fir.
 */
using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

/// <summary>The decorations of the winter holidays.</summary>
internal static class Festive
{
    extension(Modeller m)
    {
        /// <summary>A trimmed fir on a patch of snow, with gifts around it.</summary>
        public void HolidayFir(float height)
        {
            const int baubles = 22;
            m.Crag(Chalk, 10, (0.44f * height, 0), (0.38f * height, 0.08f));
            m.Conifer(height);
            for (int i = 0; i < baubles; i++)
            {
                float rise = (float)i / baubles;
                // Turning by the golden angle spreads the baubles without visible columns. They
                // climb from 0.19 to 0.82 of the height while their distance from the trunk
                // shrinks from 0.33 to 0.09 of it, which follows the tree's taper.
                m.Lit.Yaw(137.5f * i).At(0, height * (0.19f + 0.66f * rise), height * (0.25f * rise - 0.33f))
                    .Bead(m.Pick(Red, Yellow, Chalk, Glass), 0.075f);
            }

            // As the ring has no radius, the five cones share a centre and point outwards as a
            // star in an upright plane.
            foreach (var point in m.Lit.Up(1.07f * height).Pitch(90).Ring(5, 0))
                point.Pitch(-90).Cone(Yellow, 4, 0.085f, 0.21f);
            m.At(-0.24f * height, 0.06f, -0.3f * height).Yaw(20).Gift(Red, Yellow, 0.32f);
            m.At(0.02f * height, 0.06f, -0.38f * height).Yaw(-15).Gift(Blue, Chalk, 0.24f);
            m.At(0.28f * height, 0.06f, -0.26f * height).Yaw(35).Gift(Gold, Red, 0.28f);
        }

        public void Snowman()
        {
            m.Up(0.24f).Ball(Chalk, 0.31f);
            m.Up(0.66f).Ball(Chalk, 0.21f);
            m.Up(0.51f).Hoop([Red], 8, 0.17f, 0.12f);
            m.Up(0.8f).Lathe(Iron, 8, (0.22f, 0), (0.22f, 0.03f), (0.13f, 0.03f), (0.14f, 0.24f));
            m.At(0, 0.66f, -0.15f).Pitch(-90).Cone(Orange, 5, 0.04f, 0.22f);
            foreach (var eye in m.At(0, 0.73f, -0.18f).Row(2, 0.14f)) eye.Bead(Soot, 0.028f);
        }

        /// <summary>Coloured bulbs in one swag along x.</summary>
        public void HolidayLights(float span) =>
            m.StringLights(new(-span / 2, 0, 0), new(span / 2, 0, 0), Red, Yellow, Lime, Glass);

        /// <summary>Coloured bulbs in swags around an island's rim.</summary>
        public void RimLights()
        {
            // A side of a 14-sided ring at 4.98 is 2 * 4.98 * tan(180 / 14 degrees), about 2.27,
            // so neighbouring swags meet. Change the three numbers together.
            foreach (var swag in m.Up(-0.12f).Ring(14, 4.98f)) swag.HolidayLights(2.27f);
        }

        void Gift(Color paper, Color ribbon, float size)
        {
            var gift = m.Scaled(size);
            gift.Block(paper, 1, 0.9f, 1, 0.06f);
            // The gift is modelled one unit wide and scaled by size. The band stands 0.03 above
            // the paper and 0.02 out at each end, and its copy turned by 90 degrees completes the
            // cross.
            foreach (var band in new[] { gift, gift.Yaw(90) }) band.Box(ribbon, 0.2f, 0.93f, 1.04f);
            foreach (var loop in gift.Up(1.03f).Row(2, 0.36f)) loop.Bead(ribbon, 0.2f);
        }
    }
}
