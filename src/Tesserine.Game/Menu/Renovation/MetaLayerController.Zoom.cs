/*
 * Takes the camera to a stage and back, and decides what is shown and touchable once it rests. A
 * press that passes the guard hides the signs, starts the flight and changes the menu state; the
 * camera's arrival then calls OnCameraAtRest, which picks the sign by the state reached. Leaving
 * the stage runs through OnMenuStateChanged, which starts the return flight, and its arrival ends
 * in the same method.
 */
namespace Tesserine.Game.Menu;

// The way to a stage and back, and what can be touched when the camera has come to rest.
public sealed partial class MetaLayerController
{
    bool isZoomedIn;

    MainMenuState State => MenuController.CurrentMenuState;

    public void UpgradeButtonPressed() =>
        ZoomCameraToUpgradeStagePressed(CurrentMLScene.GetCameraPosAndRotForCurrentUpgradeStage(NextUpgradeStage));

    public void ZoomCameraToUpgradeStagePressed(CameraPose cameraPos)
    {
        if (!CameraController.CameraInZoomAnimation && !isPurchasing && !isZoomedIn) ZoomToUpgradedStage(cameraPos);
    }

    void ZoomToUpgradedStage(CameraPose cameraPos)
    {
        SoundController.Instance.PlayButtonPressedSound();
        MetaLayerView.HideAllSprites();
        CameraController.ZoomInCameraToUpgradeStage(cameraPos);
        MenuController.ChangeMainMenuState(MainMenuState.MetalayerUpgrade);
        // Has to follow the state change, because the colliders are set from the current state and
        // go off once it is no longer the bare menu.
        EnableDisableCollidersForZoomCameraToStageAfterAreaRestored();
        EnableDisableChangeMetalayerButtons(false);
        isZoomedIn = true;
    }

    void BackToMainMenu()
    {
        isZoomedIn = false;
        MetaLayerView.HideAllSprites();
        CameraController.ZoomOutCameraFromUpgradeStageToOrigin();
    }

    void OnMenuStateChanged(MainMenuState state)
    {
        // The pattern covers both states, so neither starts a return flight unless the camera is
        // zoomed in.
        if (isZoomedIn && state is MainMenuState.MainMenu or MainMenuState.MetalayerAreaCompletelyRestored)
        {
            BackToMainMenu();
        }
        else if (state == MainMenuState.MainMenu && !CameraController.CameraInZoomAnimation)
        {
            // The camera may have come to rest behind a window, where it could not bring the controls back.
            OnCameraAtRest();
        }
    }

    void OnCameraAtRest()
    {
        if (isPurchasing) return;
        UpdateMetalayerUI();
        EnableDisableCollidersForZoomCameraToStageAfterAreaRestored();
        if (State == MainMenuState.MainMenu) EnableDisableChangeMetalayerButtons(true);
        if (!isUpgraded) return;
        // Cleared before the event goes out, so a later arrival does not announce the same
        // purchase again.
        isUpgraded = false;
        MetalayerStageIsUpgraded(CurrentMLSceneIndex, NextUpgradeStage, NextUpgradeSubstage);
    }

    void EnableDisableCollidersForZoomCameraToStageAfterAreaRestored() =>
        CurrentMLScene.EnableDisableBoxColliders(AreaIsRestoredCompletely && State == MainMenuState.MainMenu, State);

    void UpdateMetalayerUI()
    {
        // The order matters: a restored location has no next stage, so asking for its price or
        // sign position would index past the last stage.
        if (State == MainMenuState.MetalayerAreaCompletelyRestored) MetaLayerView.ShowAreaRestoredAnimation();
        else if (AreaIsRestoredCompletely) MetaLayerView.HideAllSprites();
        else if (State == MainMenuState.MetalayerUpgrade) ShowPriceSign();
        else MetaLayerView.ShowRepairSprite(GetCurrentUpgradeSpritePosition());
    }

    void ShowPriceSign()
    {
        shownPrice = GetCurrentUpgradeCost();
        MetaLayerView.ShowCostSprite(GetCurrentUpgradeSpritePosition(), shownPrice);
    }
}
