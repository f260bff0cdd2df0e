namespace Tesserine.Game.Art;

/// <summary>The renovation locations. They are built when first asked for, on any thread, and then shared.</summary>
public static class Dioramas
{
    static readonly Lazy<Diorama[]> locations =
        new(() => [CornerCafe.Build(), HarbourLighthouse.Build(), RooftopGarden.Build()]);

    static readonly Lazy<Diorama> comingSoon = new(VeiledPlinth.Build);

    /// <summary>The café, the lighthouse and the garden, in the order they are restored.</summary>
    public static IReadOnlyList<Diorama> Locations => locations.Value;

    /// <summary>What stands after the last location. It has no stages.</summary>
    public static Diorama ComingSoon => comingSoon.Value;
}
