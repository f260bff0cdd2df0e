/*
 * Turns a stored stage and substage into the looks of a whole location and into the step on sale
 * next. SetOpenedUpgradeStageAndSubstage has to run first, because the next indexes, and with them
 * the restored check and the colliders, depend on it. Costs, sign positions and camera poses come
 * from the stage asked for, and the controller found among the parents supplies the offset for the
 * signs.
 */
namespace Tesserine.Game.Menu;

/// <summary>
/// A location to renovate. From the last step bought it works out its looks, its next step and the price.
/// </summary>
public sealed class MetaLayerScene : Component
{
    /// <summary>The term of its name.</summary>
    public required string MetalayerSceneName { get; init; }

    public required IReadOnlyList<MetaLayerUpgradeArea> UpgradeStages { get; init; }
    public required DioramaSky NotOpenedStageSky { get; init; }
    public required DioramaSky OpenedStageSky { get; init; }

    public int NextUpgradeStageIndex { get; private set; }
    public int NextUpgradeSubstageIndex { get; private set; }
    public int LastUpgradeStageIndex => UpgradeStages.Count - 1;
    public int LastUpgradeSubstageIndex => UpgradeStages is [.., var last] ? last.UpgradeSubstagesCount : 0;

    public MetaLayerController MetaLayerController => field ??= Node.GetInParents<MetaLayerController>()!;

    public void SetOpenedUpgradeStageAndSubstage(int openedUpgradeStage, int openedUpgradeSubstage)
    {
        for (int i = 0; i < UpgradeStages.Count; i++)
        {
            if (i < openedUpgradeStage) UpgradeStages[i].OpenAllUpgradeSubstagesInThisStage();
            else if (i == openedUpgradeStage) UpgradeStageAndSubstage(i, openedUpgradeSubstage);
            else UpgradeStages[i].OpenSpecificUpgrade(0);
        }
    }

    public void UpgradeStageAndSubstage(int openedUpgradeStage, int openedUpgradeSubstage)
    {
        var stage = UpgradeStages[openedUpgradeStage];
        // The stage must take the new substage first, because the check that follows compares it
        // with the number of steps. In a stage of 3 steps, substage 2 leads to step 3 of the same
        // stage, and substage 3 to step 1 of the following one. After the last stage the index
        // equals the stage count, which marks the location as restored.
        stage.OpenSpecificUpgrade(openedUpgradeSubstage);
        (NextUpgradeStageIndex, NextUpgradeSubstageIndex) = stage.CheckIfThisIsLastUpgradeForCurrentSubstage()
            ? (openedUpgradeStage + 1, 1)
            : (openedUpgradeStage, openedUpgradeSubstage + 1);
    }

    /// <summary>Whether the whole location is restored.</summary>
    public bool CheckIfThisIsLastUpgradeForCurrentStage() => NextUpgradeStageIndex >= UpgradeStages.Count;

    public int GetUpgradeCost(int forUpgradeStage) =>
        RemoteConfig.Price(UpgradeStages[forUpgradeStage].StageUpgradeCost);

    public Vector3 GetSpritesPositionForCurrentUpgradeStages(int forUpgradeStage) =>
        UpgradeStages[forUpgradeStage].GetCurrentRepairAndCostSpritePosition()
        + MetaLayerController.GetCurrentMetaleerOffcet();

    /// <summary>
    /// A restored location has a next index one past the end, so the last stage's view is used:
    /// with 3 stages, 3 becomes 2.
    /// </summary>
    public CameraPose GetCameraPosAndRotForCurrentUpgradeStage(int forUpgradeStage) =>
        UpgradeStages[Math.Min(forUpgradeStage, LastUpgradeStageIndex)]
            .GetCameraPositionAndRotationForCurrentSubstages();

    /// <summary>
    /// Taking all stages in full and nothing beyond gives the total: stages of 3, 4 and 2 steps
    /// make 9, while stage 1 with substage 2 makes 3 + 2 = 5.
    /// </summary>
    public int CalculateAllMetalayerSubstages() => CalculateOpeningMetalayerSubstages(UpgradeStages.Count, 0);

    /// <summary>The number of steps up to and including that one.</summary>
    public int CalculateOpeningMetalayerSubstages(int openingStageIndex, int openingSubstageIndex) =>
        UpgradeStages.Take(openingStageIndex).Sum(stage => stage.UpgradeSubstagesCount) + openingSubstageIndex;

    /// <summary>On the bare menu the next stage can always be touched.</summary>
    public void EnableDisableBoxColliders(bool toEnable, MainMenuState currentMenuState)
    {
        // A restored location has no next stage, so there the flag alone opens the colliders.
        bool isBareMenu = currentMenuState == MainMenuState.MainMenu;
        for (int i = 0; i < UpgradeStages.Count; i++)
            UpgradeStages[i].EnableDisableBoxCollider(toEnable || (isBareMenu && i == NextUpgradeStageIndex));
    }

    public string GetSceneName() => MetalayerSceneName;
}
