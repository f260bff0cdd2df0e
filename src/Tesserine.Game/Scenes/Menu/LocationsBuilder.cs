/*
 * Builds the renovation's locations from the dioramas, and the manager for their holiday
 * decorations. Build pairs each diorama with the row of prices at the same index; Location then
 * makes its stages, and Stage makes the looks, the touch area and the click checker. The
 * decorations belong to both sides: the manager links to them, while each hangs in its own
 * location.
 */
namespace Tesserine.Game.Scenes;

/// <summary>The dioramas as locations, with their prices and their holiday decorations.</summary>
static class LocationsBuilder
{
    /// <summary>Coins for a step of each stage of each location, before the remote multiplier.</summary>
    static readonly int[][] prices = [[10, 12, 14, 16, 18], [20, 22, 24, 26, 28], [30, 32, 35, 38, 40], []];

    /// <summary>With the plinth that stands after the last.</summary>
    public static int Count => prices.Length;

    static Diorama[] All => [.. Dioramas.Locations, Dioramas.ComingSoon];

    /// <summary>
    /// Reads the list only to have the dioramas made ahead of Build.
    /// </summary>
    public static void Prepare() => _ = All;

    public static MetaLayerScene[] Build(out HolidayEventsManager holiday)
    {
        // Kept in an array so that the manager and the locations get the same nodes.
        Node[] decorations = [.. All.Select(diorama => Show(diorama.Holiday).Named("Holiday"))];
        holiday = new HolidayEventsManager
        {
            EnableHolidayEvent = true,
            // With the T, a date reads the same whatever calendar the player's system uses.
            EventStartTime = "2026-12-20T00:00:00",
            EventEndTime = "2027-01-08T00:00:00",
            Decorations = decorations,
        };
        // Each diorama needs a row in prices, or the index fails. The last row is empty, which
        // works because the closing plinth has no stages to price.
        return [.. All.Select((diorama, i) => Location(diorama, prices[i]).Add(decorations[i]))];
    }

    static MetaLayerScene Location(Diorama diorama, int[] stagePrices)
    {
        // A stage takes the price at its own index, so stage 1 of the second location costs 22 for
        // a step. A row shorter than the stages would throw.
        MetaLayerUpgradeArea[] stages =
            [.. diorama.Stages.Select((stage, i) => Stage(stage, stagePrices[i]).Named($"Stage{i}"))];
        return new MetaLayerScene
        {
            MetalayerSceneName = $"Locations/{diorama.Name}",
            UpgradeStages = stages,
            NotOpenedStageSky = DioramaSky.Overcast,
            OpenedStageSky = DioramaSky.Warm,
        }.Named(diorama.Name).Add(Show(diorama.Platform)).Add(stages);
    }

    static MetaLayerUpgradeArea Stage(DioramaStage stage, int price)
    {
        var touchArea = new BoxCollider { Center = stage.Bounds.Center, Size = stage.Bounds.Size };
        // All the looks are created and added at once, and none is hidden here.
        var area = new MetaLayerUpgradeArea
        {
            UpgradeSubstages = [.. stage.Looks.Select((look, i) => Show(look).Named($"Look{i}"))],
            RepairAndCostSpritesPosition = [stage.SignPosition],
            StageUpgradeCost = price,
            CameraPositionAndRotation = new CameraPose(stage.CameraPosition, stage.CameraRotation),
            ColliderForZoomAfterAreaRestored = touchArea,
        };
        // Made after the area, since it must refer to it, and then attached to the area's own node
        // beside the collider.
        var checker =
            new SpriteClickChecker { ButtonType = SpriteButtonType.StageCollider, CurrentMetaLayerUpgradeArea = area };
        return area.With(touchArea, checker).Add(area.UpgradeSubstages);
    }

    static Node Show(Mesh mesh) => new MeshRenderer { Mesh = mesh }.Node;
}
