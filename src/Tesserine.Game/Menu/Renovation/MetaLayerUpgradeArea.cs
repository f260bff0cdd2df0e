namespace Tesserine.Game.Menu;

/// <summary>One stage of a location: a part that is repaired step by step, each step showing its next look.</summary>
public sealed class MetaLayerUpgradeArea : Component
{
    /// <summary>The looks, from the unrepaired one on.</summary>
    public required IReadOnlyList<Node> UpgradeSubstages { get; init; }

    /// <summary>
    /// Where the signs stand over each look, without the location's offset. The last serves for the rest.
    /// </summary>
    public required IReadOnlyList<Vector3> RepairAndCostSpritesPosition { get; init; }

    /// <summary>Coins for each step, before the remote multiplier.</summary>
    public required int StageUpgradeCost { get; init; }

    /// <summary>The close view, without the location's offset.</summary>
    public required CameraPose CameraPositionAndRotation { get; init; }

    public BoxCollider? ColliderForZoomAfterAreaRestored { get; init; }

    public int CurrentUpgradeSubstageIndex { get; private set; }

    /// <summary>The number of steps.</summary>
    public int UpgradeSubstagesCount => UpgradeSubstages.Count - 1;

    public void OpenAllUpgradeSubstagesInThisStage() => OpenSpecificUpgrade(UpgradeSubstagesCount);

    public void OpenSpecificUpgrade(int upgradeSubstageIndex)
    {
        CurrentUpgradeSubstageIndex = upgradeSubstageIndex;
        ActivationOfASpecificSubstage(upgradeSubstageIndex);
    }

    public void ActivationOfASpecificSubstage(int index)
    {
        for (int i = 0; i < UpgradeSubstages.Count; i++) UpgradeSubstages[i].SetActive(i == index);
    }

    public bool CheckIfThisIsLastUpgradeForCurrentSubstage() => CurrentUpgradeSubstageIndex == UpgradeSubstagesCount;

    public Vector3 GetCurrentRepairAndCostSpritePosition() =>
        RepairAndCostSpritesPosition[Math.Min(CurrentUpgradeSubstageIndex, RepairAndCostSpritesPosition.Count - 1)];

    public CameraPose GetCameraPositionAndRotationForCurrentSubstages() => CameraPositionAndRotation;

    public void EnableDisableBoxCollider(bool toEnable) => ColliderForZoomAfterAreaRestored?.Enabled = toEnable;
}
