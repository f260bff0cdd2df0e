namespace Tesserine.Game.Art;

/// <summary>The renovation locations. They are built when first asked for, on any thread, and then shared.</summary>
public static class Dioramas
{
    static readonly Lazy<Diorama[]> locations =
        new(() => [Sketch("CornerCafe", 5), Sketch("HarbourLighthouse", 5), Sketch("RooftopGarden", 5)]);

    static readonly Lazy<Diorama> comingSoon = new(() => Sketch("ComingSoon", 0));

    /// <summary>The café, the lighthouse and the garden, in the order they are restored.</summary>
    public static IReadOnlyList<Diorama> Locations => locations.Value;

    /// <summary>What stands after the last location. It has no stages.</summary>
    public static Diorama ComingSoon => comingSoon.Value;

    /// <summary>Blocks that stand in for a location until it is modelled.</summary>
    static Diorama Sketch(string name, int stageCount) => new(
        name,
        Modeller.Build(m => m.Lathe(Color.Hex(0x7CBF4E), 16, (0, -3), (5, -0.5f), (5, 0))),
        Modeller.Build(m => m.At(0, 0, -3).Cone(Color.Hex(0x1F7A4D), 7, 0.6f, 1.5f)),
        [.. Enumerable.Range(0, stageCount).Select(i => new DioramaStage($"Stage{i}",
            m => m.At(1.5f * i - 3, 0, 0).Loose(9).Block(Color.Hex(0xE2574C), 1.2f, 2, 1.2f),
            new(1.5f * i - 3, 1, 0), new(1.4f, 2, 1.4f), (20, 0)))]);
}
