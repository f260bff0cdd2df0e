using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

/// <summary>What the dioramas stand on.</summary>
internal static class Ground
{
    extension(Modeller m)
    {
        /// <summary>A round piece of land torn loose: a surface, a layer of earth and a tip of rock.</summary>
        public void Island(Color surface, Color earth)
        {
            m.Lathe(surface, 28, (4.85f, -0.34f), (5, -0.26f), (5, -0.08f), (4.9f, 0));
            m.Crag(earth, 22, (4.15f, -1.15f), (4.5f, -0.7f), (4.55f, -0.3f));
            m.Crag(Rock.Lighter(0.15f), 13, (0, -3.9f), (0.9f, -3.1f), (2, -2.3f), (3.2f, -1.6f), (3.75f, -1.1f));
            foreach (var spur in m.Up(-1).Ring(9, 3.1f))
                spur.Crag(m.Vary(Rock, 0.15f), 5, (0, m.Jitter(0.2f) - 1.25f), (0.6f, -0.7f), (0.95f, 0));
        }

        /// <summary>Courses of flat stones, every other one shifted by half a stone.</summary>
        public void Paving(float width, float depth, float stone, params ReadOnlySpan<Color> colors)
        {
            int columns = (int)(width / stone), rows = (int)(depth / stone);
            for (int row = 0; row < rows; row++)
            {
                int count = columns - row % 2;
                foreach (var place in m.At(0, 0, stone * (row - (rows - 1) / 2f)).Row(count, (count - 1) * stone))
                {
                    place.Fragile(0.35f).Loose(9).Yaw(m.Jitter(4))
                        .Box(m.Vary(m.Pick(colors)), 0.9f * stone, 0.05f, 0.9f * stone);
                }
            }
        }

        /// <summary>Planks that run from front to back, with their tops at the place's height.</summary>
        public void Deck(Color color, float width, float depth)
        {
            int count = (int)(width / 0.26f);
            float plank = width / count;
            foreach (var place in m.Up(-0.07f).Row(count, width - plank))
            {
                float joint = m.Jitter(0.25f * depth);
                foreach (var (from, to) in new[] { (-depth / 2, joint), (joint, depth / 2) })
                {
                    place.At(0, 0, (from + to) / 2).Fragile(0.32f).Loose(6)
                        .Box(m.Vary(color), plank - 0.025f, 0.07f, to - from - 0.025f);
                }
            }
        }

        public void Boulder(float radius) => m.Scaled(1, 0.7f, 1).Blob(m.Vary(Rock.Lighter(0.15f)), radius);

        /// <summary>Round, flat stones from one point to another.</summary>
        public void SteppingStones(int count, Vector3 from, Vector3 to)
        {
            for (int i = 0; i < count; i++)
                m.At(Vector3.Lerp(from, to, i / (count - 1f))).Crag(Stone, 6, (0.23f, 0), (0.19f, 0.05f));
        }
    }
}
