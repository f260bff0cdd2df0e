namespace Tesserine.Game.Menu;

// Buying a step. The player may go back to the menu meanwhile, but the location and its signs wait for the end.
public sealed partial class MetaLayerController
{
    /// <summary>World units below the sign.</summary>
    const float RepairAnimationDrop = 3;

    bool isPurchasing, isUpgraded;

    /// <summary>What the price sign says, which holds even if the remote multiplier has changed since.</summary>
    int shownPrice;

    public required float DelayAfterUpgradeInSeconds { get; init; }

    /// <summary>
    /// Raised once for each purchase, when the camera is back: the location, and the next stage and substage.
    /// </summary>
    public event Action<int, int, int> MetalayerStageIsUpgraded = delegate { };

    bool CanAfford => GameData.PlayerData.Coins >= shownPrice;

    public void PurchaseUpgradeButtonPressed()
    {
        if (isPurchasing) return;
        SoundController.Instance.PlayButtonPressedSound();
        if (CanAfford) Purchase().Forget();
        else MenuController.ShowNotEnoughCoinsForUpgrade(shownPrice);
    }

    async Flow Purchase()
    {
        isPurchasing = true;
        MetaLayerView.HideAllSprites();
        Hub.BlockUIInMetalayerUpgrade();
        await MetaLayerView.ShowUpgradeAnimation(
            GetCurrentUpgradeSpritePosition() - Vector3.UnitY * RepairAnimationDrop);

        // A player who has gone back may have spent the coins elsewhere.
        if (CanAfford)
        {
            PayForNextStep();
            await Wait.Seconds(DelayAfterUpgradeInSeconds / 2);
            SoundController.Instance.PlayAllFivesAddScoreSound();
            await Wait.Seconds(DelayAfterUpgradeInSeconds / 2);
        }

        isPurchasing = false;
        EndPurchase();
    }

    /// <summary>All in one frame, so that the price and the step are stored together.</summary>
    void PayForNextStep()
    {
        isUpgraded = true;
        GameData.AddCoins(-shownPrice);
        GameData.SetMetalayerOpenedUpgradeStages(CurrentMLSceneIndex, NextUpgradeStage, NextUpgradeSubstage);
        SetCurrentStagesAndUpgrades();
        IncreaseRepairCountForAnalytics();
    }

    /// <summary>Whatever window is open by now, the step ends on the bare menu or on the restored location.</summary>
    void EndPurchase()
    {
        bool wasZoomedIn = isZoomedIn;
        MenuController.ChangeMainMenuState(
            AreaIsRestoredCompletely ? MainMenuState.MetalayerAreaCompletelyRestored : MainMenuState.MainMenu);
        // A player who went back early left the camera at rest, so no arrival will bring the signs.
        if (!wasZoomedIn && !CameraController.CameraInZoomAnimation) OnCameraAtRest();
    }

    void IncreaseRepairCountForAnalytics()
    {
        int before = App.Settings.GetInt(PP.REPAIR_COUNT);
        AnalyticsManager.Instance.CheckToSendRepairEvent(before + 1);
        if (before == MetaLayerScenes[0].CalculateAllMetalayerSubstages())
            AnalyticsManager.Instance.SendArea2FirstRepairEvent();
        App.Settings.SetInt(PP.REPAIR_COUNT, before + 1);
    }
}
