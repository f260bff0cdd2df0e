/*
 * Keeps the chosen location, its stored progress and the menu around it in step. The player's data
 * holds the current index and a record for each location reached; a location derives its next step
 * from its record, and the price, sign position and restored check follow from that. Start spreads
 * the locations along the X axis and selects one. The arrow buttons select a neighbour, redraw the
 * signs and raise the event on which the camera refits.
 */
namespace Tesserine.Game.Menu;

/// <summary>Runs the row of locations: shows the current one, zooms to its stages and sells their steps.</summary>
public sealed partial class MetaLayerController : Component
{
    public required MenuSceneController MenuController { get; init; }
    public required MainMenuCameraController CameraController { get; init; }
    public required MetaLayerView MetaLayerView { get; init; }

    /// <summary>The last one only announces more to come.</summary>
    public required IReadOnlyList<MetaLayerScene> MetaLayerScenes { get; init; }

    /// <summary>World units.</summary>
    public required float StepBetweenMetaleerScenesOnXAxes { get; init; }

    public int CurrentMLSceneIndex => GameData.PlayerData.CurrentMetalayerSceneIndex;
    public MetaLayerScene CurrentMLScene => MetaLayerScenes[CurrentMLSceneIndex];
    public MetalayerUpgradeStages CurrentMetalayerSceneData => Records[CurrentMLSceneIndex];

    GameData GameData => MenuController.GameData;
    UIMenuViewController Hub => MenuController.ViewController;

    /// <summary>The last step bought in each location that the player has reached.</summary>
    List<MetalayerUpgradeStages> Records => GameData.PlayerData.OpenedMetalayerScenesData;

    int NextUpgradeStage => CurrentMLScene.NextUpgradeStageIndex;
    int NextUpgradeSubstage => CurrentMLScene.NextUpgradeSubstageIndex;
    /// <summary>
    /// True once the next stage index lies past the last stage, whatever the method's name
    /// suggests. The sign position and the cost below index by that value, so they may be asked for
    /// only while this is false.
    /// </summary>
    bool AreaIsRestoredCompletely => CurrentMLScene.CheckIfThisIsLastUpgradeForCurrentStage();

    public event Action ChangeMetalayerSceneButtonPressed = delegate { };

    public Vector3 GetCurrentMetaleerOffcet() => OffsetOf(CurrentMLSceneIndex);

    public Vector3 GetCurrentUpgradeSpritePosition() =>
        CurrentMLScene.GetSpritesPositionForCurrentUpgradeStages(NextUpgradeStage);

    public int GetCurrentUpgradeCost() => CurrentMLScene.GetUpgradeCost(NextUpgradeStage);

    public void EnableDisableChangeMetalayerButtons(bool toEnable) => Hub.EnableDisableChangeMetalayerButtons(toEnable);

    public void NextMetalayerSceneButtonPressed()
    {
        MoveBy(1);
        // Comes last, because selecting a location can itself switch the hand on.
        Hub.ShowHideAnimatedHandInNextMetalayerSceneButton(false);
    }

    public void PreviousMetalayerSceneButtonPressed() => MoveBy(-1);

    protected override void OnEnable()
    {
        CameraController.ZoomCameraIsFinished += OnCameraAtRest;
        MenuController.MainMenuStateIsChanged += OnMenuStateChanged;
    }

    protected override void OnDisable()
    {
        CameraController.ZoomCameraIsFinished -= OnCameraAtRest;
        MenuController.MainMenuStateIsChanged -= OnMenuStateChanged;
    }

    protected override void Start()
    {
        SetupMetaleerScenes();
        // Caps a stored index at the last location with a record: with 3 records, index 5 becomes
        // 2.
        SelectMetalayerScene(Math.Min(CurrentMLSceneIndex, Records.Count - 1));
        // The arrows stay off until the camera's opening move arrives and OnCameraAtRest turns
        // them on.
        EnableDisableChangeMetalayerButtons(false);
    }

    void SetupMetaleerScenes()
    {
        for (int i = 0; i < MetaLayerScenes.Count; i++) MetaLayerScenes[i].Node.Position += OffsetOf(i);
    }

    Vector3 OffsetOf(int location) => Vector3.UnitX * StepBetweenMetaleerScenesOnXAxes * location;

    void MoveBy(int step)
    {
        SoundController.Instance.PlayButtonPressedSound();
        SelectMetalayerScene(CurrentMLSceneIndex + step);
        UpdateMetalayerUI();
        // Raised after the selection, since the camera aims at the offset of the index stored by
        // then.
        ChangeMetalayerSceneButtonPressed();
    }

    void SelectMetalayerScene(int id)
    {
        // Stored first, because the steps below find the current location through this index.
        GameData.SetMetalayerCurrentSelectedUpgradeStage(id);
        foreach (var location in MetaLayerScenes) location.SetActive(location == CurrentMLScene);
        Hub.ShowCurrentSelectedMetaleyerSceneName(CurrentMLScene.GetSceneName());
        SetCurrentStagesAndUpgrades();
        EnableDisableCollidersForZoomCameraToStageAfterAreaRestored();
    }

    /// <summary>Brings the location, its sky and the interface in line with the stored progress.</summary>
    void SetCurrentStagesAndUpgrades()
    {
        var (_, stage, substage) = CurrentMetalayerSceneData;
        // Has to come first: whether the location is restored, and so its sky and the opening of
        // the next one, follows from the step set here.
        CurrentMLScene.SetOpenedUpgradeStageAndSubstage(stage, substage);
        CameraController.SetBackgroundDesignOfTheScene(
            AreaIsRestoredCompletely ? CurrentMLScene.OpenedStageSky : CurrentMLScene.NotOpenedStageSky);
        Hub.ShowOpeningPercentageOfMetalayerScene(CalculatePercentageMetalayerScene());
        // Runs before the arrows are updated, so that a record just added already brings up the
        // next arrow.
        if (AreaIsRestoredCompletely) OpenNextLocation();
        UpdateNextPreviousScenesButtons();
    }

    int CalculatePercentageMetalayerScene()
    {
        var (_, stage, substage) = CurrentMetalayerSceneData;
        int all = CurrentMLScene.CalculateAllMetalayerSubstages();
        float bought = CurrentMLScene.CalculateOpeningMetalayerSubstages(stage, substage);
        // The float keeps the fraction and the cast drops it: 5 of 8 steps give 62.5 and so 62. A
        // location without steps gives 0.
        return all == 0 ? 0 : (int)(bought / all * 100);
    }

    void OpenNextLocation()
    {
        Log.Info("Area Restored!");
        int next = CurrentMLSceneIndex + 1;
        // New means that the location exists but has no record yet. With 4 locations the hand can
        // point to index 1 or 2 but not to 3, the last, although that one gets its record too.
        bool isNew = next < MetaLayerScenes.Count && next >= Records.Count;
        Hub.ShowHideAnimatedHandInNextMetalayerSceneButton(isNew && next < MetaLayerScenes.Count - 1);
        if (!isNew) return;
        GameData.SetMetalayerOpenedUpgradeStages(next, 0, 0);
        AnalyticsManager.Instance.CheckToSendAreaRestoredEvent(CurrentMLSceneIndex);
    }

    void UpdateNextPreviousScenesButtons()
    {
        bool isLast = CurrentMLSceneIndex >= MetaLayerScenes.Count - 1;
        Hub.ShowHidePreviousMetalayerSceneButton(CurrentMLSceneIndex > 0);
        Hub.ShowHideNextMetalayerSceneButton(!isLast && CurrentMLSceneIndex < Records.Count - 1);
        Hub.EnableDisableMetalayerComingSoonBackgroundPanel(isLast);
    }
}
