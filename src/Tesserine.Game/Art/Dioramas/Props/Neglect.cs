using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

/// <summary>The marks of neglect, which show only in the ruined look.</summary>
internal static class Neglect
{
    extension(Modeller m)
    {
        public void Weeds(int count, float width, float depth)
        {
            foreach (var place in m.Decay.Vivid.Scatter(count, width, depth))
                place.Scaled(1.5f + m.Jitter(0.5f)).Tuft(m.Vary(Weed, 0.2f));
        }

        public void Rubble(Color color, int count, float width, float depth)
        {
            foreach (var place in m.Decay.Scatter(count, width, depth))
                place.Loose(25).Box(m.Vary(color, 0.2f), 0.3f + m.Jitter(0.1f), 0.12f, 0.18f);
        }

        /// <summary>Planks nailed over an opening.</summary>
        public void Boards(float width, float height)
        {
            var wall = m.Decay.Vivid;
            wall.At(0, 0.25f * height, -0.1f).Roll(14 + m.Jitter(10)).Box(Color.Hex(0xA08462), width, 0.15f, 0.04f);
            wall.At(0, 0.55f * height, -0.13f).Roll(m.Jitter(10) - 16).Box(Color.Hex(0x8A6F52), width, 0.15f, 0.04f);
        }

        /// <summary>A crack that runs down a wall from the place.</summary>
        public void Crack(float length)
        {
            var from = Vector3.Zero;
            for (int i = 1; i <= 4; i++)
            {
                var to = new Vector3((i % 2 - 0.5f) * 0.2f + m.Jitter(0.06f), -length * i / 4, 0);
                m.Decay.Rod(Soot, 0.042f - 0.007f * i, from, to);
                from = to;
            }
        }

        /// <summary>Bricks that show where the plaster has come off.</summary>
        public void BareBricks()
        {
            foreach (var (x, row) in new[] { (-0.14f, 0), (0.14f, 0), (0, 1), (0.28f, 1), (-0.28f, 1), (0.14f, 2) })
                m.Decay.Vivid.At(x, 0.14f * row, 0).Box(m.Vary(Color.Hex(0x86604C), 0.12f), 0.25f, 0.11f, 0.05f);
        }
    }
}
