/*
 * Assembles the café's diorama and holds the measurements that its stages share. Build gives the
 * plot one modelling method for each stage, along with the origin that the method draws around, in
 * the order of renovation. Platform and Holiday have no stage and draw in the diorama's own
 * coordinates.
 */
using static Tesserine.Game.Art.Paints;

namespace Tesserine.Game.Art;

/// <summary>A two-storey café with a terrace in front and a garden at its side.</summary>
internal static partial class CornerCafe
{
    const float Width = 4.2f, Depth = 2.7f, ShopHeight = 2, EavesHeight = 3.35f, DeckHeight = 0.26f;

    /// <summary>
    /// The middle of the house on the ground. Walls, Roof and the holiday lights follow it, but the
    /// terrace does not: its deck ends at z 0.35 to meet the front wall at 0.4.
    /// </summary>
    static readonly Vector3 house = new(-0.6f, 0, 1.75f);

    public static Diorama Build()
    {
        var plot = new Plot(22);
        return new Diorama(nameof(CornerCafe), plot.Model(Platform), plot.Model(Holiday),
        [
            plot.Stage("Terrace", Terrace, new(-0.3f, 0, -3.1f), new(4.2f, 0.6f, 1.9f), (32, 12)),
            plot.Stage("Walls", Walls, house, new(4.6f, EavesHeight, 3), (14, 6)),
            plot.Stage("Roof", Roof, house with { Y = EavesHeight }, new(4.8f, 1.9f, 3.2f), (22, 4)),
            plot.Stage("Tables", Tables, new(-0.7f, DeckHeight, -1.3f), new(4.6f, 1.1f, 1.5f), (32, 4)),
            plot.Stage("Garden", Garden, new(3.3f, 0, 0), new(2.5f, 2.4f, 3.6f), (26, -14)),
        ]);
    }

    static void Platform(Modeller m)
    {
        m.Island(Grass, Clay);
        m.At(-0.3f, 0, -3.85f).Paving(3.6f, 1.2f, 0.38f, Stone, Stone, Sand);
        foreach (var place in m.Ring(31, 4.6f)) place.At(m.Jitter(0.3f), 0, m.Jitter(0.15f)).Tuft(m.Pick(Leaf, Lime));
        m.At(-3.7f, 0, 1.6f).Conifer(2.7f);
        m.At(-4.1f, 0, 0.3f).Conifer(1.7f);
        m.At(0.9f, 0, 4).Conifer(2.4f);
        m.At(-4.1f, 0.05f, -0.9f).Boulder(0.34f);
        m.At(-4.2f, 0.03f, -1.4f).Boulder(0.2f);
    }

    static void Holiday(Modeller m)
    {
        m.At(2.3f, 0, -3.5f).Yaw(-22).HolidayFir(1.6f);
        m.At(-2.45f, 0, -3.85f).Yaw(-30).Snowman();
        m.RimLights();
        // Four places across 3.45 are 1.15 apart, the length of one swag, so the swags join end to
        // end.
        foreach (var swag in m.At(house).At(0, EavesHeight, -Depth / 2 - 0.32f).Row(4, 3.45f))
            swag.HolidayLights(1.15f);
    }
}
