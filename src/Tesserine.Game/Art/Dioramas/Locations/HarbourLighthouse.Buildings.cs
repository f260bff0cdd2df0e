/*
 * Models the lighthouse in two stages, Tower and Beacon, and the keeper's cottage in a third.
 * Tower and Beacon are separate meshes that must meet: Build sets the beacon's origin at
 * TowerHeight above the tower's, so y 0 in Beacon is the top of the wall. The tower's details find
 * the sloping wall through TowerRadius, while the cottage's walls are laid board by board with
 * Clapboard.
 */
using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

internal static partial class HarbourLighthouse
{
    /// <summary>
    /// The wall tapers evenly from radius 1 at the foot to 0.62 at TowerHeight. Heights outside
    /// that range are not clamped and continue the slope.
    /// </summary>
    static float TowerRadius(float y) => float.Lerp(1, 0.62f, y / TowerHeight);

    static void Tower(Modeller m)
    {
        const int bands = 5;
        const float band = TowerHeight / bands;
        for (int i = 0; i < bands; i++)
        {
            var (low, high) = (i * band, (i + 1) * band);
            // The second and fourth bands are red in the ruined and the delightful look; in a look
            // that is neither, the whole tower is chalk.
            var color = i % 2 == 0 || m is { IsRuined: false, IsDelightful: false } ? Chalk : Red;
            m.Lathe(color, 12, (TowerRadius(low), low), (TowerRadius(high), high));
        }

        foreach (var stone in m.Ring(14, 1)) stone.Fragile(0.3f).Loose(14).Block(m.Vary(Stone), 0.46f, 0.32f, 0.22f);
        var porch = m.Yaw(-30).At(0, 0, -0.95f);
        porch.Arch(Stone, 0.86f, 1.2f, 0.5f);
        porch.At(0, 0, -0.25f).Door(Blue, 0.52f, 0.95f);
        Wall(0, 1.4f).Window(Navy, 0.24f, 0.36f);
        Wall(-30, 2.15f).Window(Navy, 0.24f, 0.32f);
        Wall(-60, 1.65f).Finery.At(0, 0, -0.06f).Pitch(90).Hoop([Chalk, Orange], 8, 0.2f, 0.14f);
        Wall(-30, 2.05f).Crack(0.8f);
        Wall(0, 2.7f).Crack(0.9f);
        Wall(-60, 1.2f).BareBricks();
        Wall(0, 0.6f).Scaled(0.8f).BareBricks();
        Wall(20, 0).Vine(new(0, 0.3f, -0.05f), new(-0.1f, 1.7f, -0.05f), Yellow);
        foreach (var place in m.Ring(8, 1.28f))
        {
            place.Weeds(2, 0.8f, 0.2f);
            place.Rubble(Stone, 1, 0.5f, 0.3f);
            place.Flowers(5, 0.8f, 0.2f, Pink, Yellow, Chalk);
        }

        // Gives a frame on the wall at a height, with -Z outwards. The pitch of 7 degrees matches
        // the taper, 0.38 over 2.95, and 0.97 is about the cosine of 15 degrees, the distance to
        // the middle of a twelve-sided ring's face. At y 1.4 the radius is 0.82, so the frame
        // stands 0.795 out.
        Modeller Wall(float yaw, float y) => m.Yaw(yaw).At(0, y, -0.97f * TowerRadius(y)).Pitch(7);
    }

    static void Beacon(Modeller m)
    {
        const float floor = 0.14f, sill = 0.42f, eaves = 1.1f;
        // The profile begins 0.25 below the origin at radius 0.6, inside the tower's wall there,
        // so no gap shows at the joint.
        m.Lathe(Navy, 12, (0.6f, -0.25f), (1.02f, 0.03f), (1.02f, floor));
        foreach (var side in m.Up(floor).Ring(12, 0.93f)) side.Railing(Chalk, 0.48f, 0.32f);
        m.Prism(Red, 8, 0.6f, sill);
        m.Repair.Glazing.Up(sill).Prism(m.PaneColor, 8, 0.54f, eaves - sill);
        m.Decay.Up(sill).Loose(20).Lathe(Iron, 6, (0.2f, 0), (0.1f, 0.15f), (0.25f, 0.35f));
        // Half of the 45 degrees between bars puts them at the corners of the eight-sided glass.
        foreach (var bar in m.Up(sill).Yaw(22.5f).Ring(8, 0.55f)) bar.Loose(12).Box(Navy, 0.05f, eaves - sill, 0.05f);

        var cap = m.Up(eaves).Toppled(-20, -0.08f);
        cap.Lathe(Red, 8, (0.74f, 0), (0.74f, 0.06f), (0.5f, 0.3f), (0.1f, 0.48f));
        cap.Repair.Up(0.54f).Blob(Gold, 0.11f);
        cap.Finery.Prism(Iron, 4, 0.02f, 0.95f);
        cap.Finery.Up(0.7f).Extrusion(Yellow, 0.02f, (0, 0), (0.5f, 0.12f), (0, 0.24f));

        // The light itself: a lens and a fan of rays to either side.
        var lamp = m.Finery.Lit.Up((sill + eaves) / 2).Yaw(-20);
        lamp.At(0, 0, -0.52f).Disc(Chalk, 0.17f, 0.08f);
        // With radius 0 the ring only turns the frame, so the same three rays point both ways.
        // They start 0.8 out, beyond the glass at 0.54, and the middle one reaches 1.96.
        foreach (var side in lamp.Ring(2, 0))
        {
            for (int ray = -1; ray <= 1; ray++)
            {
                float tip = ray == 0 ? 1.9f : 1.55f;
                side.Roll(17 * ray)
                    .Extrusion(Yellow, 0.03f, (0.8f, 0), (tip, -0.09f), (tip + 0.06f, 0), (tip, 0.09f));
            }
        }
    }

    static void Cottage(Modeller m)
    {
        const float width = 2.7f, depth = 1.8f, height = 1.4f, board = height / 7;
        // The dark core is 0.05 smaller on each side than the walls, so it shows wherever a
        // clapboard is missing.
        m.Box(Soot, width - 0.1f, height, depth - 0.1f);
        m.Block(Stone, width + 0.12f, board, depth + 0.12f);
        // Course 0 is the stone footing, one board high. The others rise in steps of 0.2 and each
        // board is 0.21 tall, so neighbours overlap slightly.
        for (int i = 1; i < 7; i++)
        {
            foreach (var wall in m.Up(i * board).Ring(2, depth / 2)) Clapboard(wall, width);
            foreach (var wall in m.Up(i * board).Yaw(90).Ring(2, width / 2)) Clapboard(wall, depth);
        }

        foreach (var side in m.Row(2, width))
            foreach (var corner in side.Ring(2, depth / 2)) corner.Loose(4).Box(Chalk, 0.14f, height, 0.14f);
        var front = m.At(0, 0, -depth / 2 - 0.03f);
        front.At(-0.65f, 0.05f, 0).Door(Red, 0.52f, 1);
        front.At(0.5f, 0.42f, 0).CottageWindow(Blue, Red);
        front.Finery.At(-0.15f, 0.85f, -0.16f).Scaled(0.8f).Lantern();
        front.At(0, 0, -0.3f).Weeds(7, width, 0.3f);
        front.At(0, 0, -0.4f).Rubble(Blue, 5, width, 0.4f);
        front.At(1.2f, 0, -0.3f).PottedPlant(Pink);
        m.Yaw(-90).At(0, 0.42f, -width / 2 - 0.03f).CottageWindow(Blue, Pink);
        m.Yaw(-90).At(0, height + 0.36f, -width / 2).Porthole(Chalk, 0.15f);
        front.Vine(new(-1.3f, 0.2f, -0.08f), new(-1.2f, 1.2f, -0.08f), Red);
        m.Up(height).Roof(Blue, Yellow, width, depth, 0.95f);
        m.At(0.7f, height + 0.55f, 0.25f).Chimney(0.7f);
        m.At(-0.6f, height + 1.1f, 0).Scaled(1.3f).Bird(Chalk, Rock);
        m.At(0.72f, height + 1.78f, 0.25f).Steam();
    }

    static void Clapboard(Modeller m, float length) =>
        m.Fragile(0.15f).Loose(2).Pitch(10).Box(m.Vary(Yellow, 0.03f), length, 0.21f, 0.04f);
}
