namespace Tesserine.Game.Data;

/// <summary>How far the renovation of one location has come.</summary>
public readonly record struct MetalayerUpgradeStages(
    int OpenedMetalayerSceneIndex, int OpenedMetalayerUpgradeStageIndex, int OpenedMetalayerUpgradeSubstageIndex);
