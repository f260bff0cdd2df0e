using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

/// <summary>A lighthouse and its keeper's cottage on a rock in a round of sea, with a pier and a boat.</summary>
internal static partial class HarbourLighthouse
{
    const float RockHeight = 0.6f, TowerHeight = 2.95f, PierHeight = 0.42f;

    static readonly Vector3 tower = new(-1.9f, RockHeight, 1.2f), cottage = new(1.1f, RockHeight, 1.9f);

    static readonly (float X, float Z, float Radius)[] reefs =
        [(-3.9f, -0.2f, 0.5f), (-3.4f, -0.75f, 0.29f), (3.9f, 0.5f, 0.48f), (4.1f, -0.2f, 0.26f), (1.3f, -0.3f, 0.35f)];

    public static Diorama Build()
    {
        var plot = new Plot(20);
        return new Diorama(nameof(HarbourLighthouse), plot.Model(Platform), plot.Model(Holiday),
        [
            plot.Stage("Pier", Pier, new(-0.95f, 0, -2.5f), new(3.4f, 1.1f, 3), (28, 4)),
            plot.Stage("Cottage", Cottage, cottage, new(3.4f, 2.5f, 2.4f), (20, 12)),
            // The wreck lies far below the top of the mast that the touch area leaves room for, and the close view looks
            // at it over the cottage, so a sign at the usual height would seem to be the cottage's.
            plot.Stage("Boat", Boat, new(2.55f, 0, -2.55f), new(3, 1.7f, 1.8f), (18, -16), signLift: 0.9f),
            plot.Stage("Tower", Tower, tower, new(2.3f, TowerHeight, 2.2f), (14, 14)),
            plot.Stage("Beacon", Beacon, tower + Vector3.UnitY * TowerHeight, new(2.4f, 1.8f, 2.2f), (12, 8)),
        ]);
    }

    static void Platform(Modeller m)
    {
        m.Island(Water, Sand);
        Skerry(m.At(tower with { Y = 0 }), 1.6f, RockHeight);
        Skerry(m.At(cottage with { Y = 0 }).Scaled(1.1f, 1, 0.92f), 1.85f, RockHeight - 0.005f);
        Skerry(m.At(-0.4f, 0, 0.7f), 1.35f, RockHeight - 0.01f);
        m.Up(RockHeight).SteppingStones(3, new(-0.85f, 0, -0.2f), new(0.35f, 0, 0.55f));
        m.At(-0.95f, RockHeight - 0.2f, 2.7f).Conifer(1.9f);
        foreach (var (x, z, radius) in reefs)
        {
            m.At(x, 0.05f, z).Boulder(radius);
            m.At(x, 0, z).Crag(Foam, 8, (1.35f * radius, 0), (1.3f * radius, 0.035f));
        }

        foreach (var place in m.Ring(19, 4.2f))
        {
            var wave = place.At(0, 0, m.Jitter(0.45f));
            wave.Scaled(1, 1, 0.2f).Cone(Foam, 6, 0.3f + m.Jitter(0.1f), 0.06f);
            wave.At(0.2f, 0, 0.2f).Scaled(1, 1, 0.25f).Cone(Water.Lighter(0.35f), 6, 0.2f, 0.04f);
        }
    }

    /// <summary>A grassy rock with a beach and surf around it.</summary>
    static void Skerry(Modeller m, float radius, float height)
    {
        m.Crag(Water.Lighter(0.3f), 16, (radius + 0.66f, 0), (radius + 0.6f, 0.025f * height));
        m.Crag(Sand, 14, (radius + 0.45f, 0), (radius + 0.1f, 0.16f));
        m.Crag(Rock, 12, (radius + 0.15f, 0), (radius + 0.05f, 0.3f), (radius - 0.1f, height - 0.1f));
        m.Crag(Grass, 14, (radius, height - 0.14f), (radius - 0.1f, height));
        foreach (var place in m.Up(height).Ring(9, radius - 0.3f)) place.Tuft(m.Pick(Leaf, Lime));
    }

    static void Holiday(Modeller m)
    {
        m.At(-0.4f, RockHeight, 0.55f).Yaw(-20).HolidayFir(1.7f);
        m.At(3.9f, 0.32f, 0.5f).Yaw(-10).Scaled(0.9f).Snowman();
        m.RimLights();
        foreach (var swag in m.At(tower).Up(TowerHeight - 0.1f).Ring(6, 0.95f)) swag.HolidayLights(1.1f);
    }
}
