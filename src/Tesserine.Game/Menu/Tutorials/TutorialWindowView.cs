namespace Tesserine.Game.Menu;

/// <summary>
/// Shows a new player where to claim a quest and then where to repair. Each hint is remembered once done.
/// </summary>
public sealed class TutorialWindowView : Component
{
    const int RepairHintDelay = 1000;

    Stage currentTutorialStage;

    enum Stage { None, Quest, Repair }

    public required MenuSceneController MenuSceneController { get; init; }
    public required Node FirstTutorialStage { get; init; }
    public required Node SecondTutorialStage { get; init; }
    public required Node HandImageInSecondTutorialStage { get; init; }

    /// <summary>Canvas units to the right of the repair sign.</summary>
    public float HandOffcetOnXForSecondStage { get; init; } = 150;

    MetaLayerController MetaLayer => MenuSceneController.MetaLayerController;

    public void CloseCurrentTutorialStage()
    {
        HideStages();
        if (currentTutorialStage == Stage.Quest)
        {
            App.Settings.SetInt(PP.TUTORIAL_QUEST_PART_IS_SHOWING, 1);
            OpenSecondTutorialStage();
        }
        else if (currentTutorialStage == Stage.Repair)
        {
            CheckToCompleteAllTutorial();
        }
    }

    protected override void OnEnable()
    {
        MenuSceneController.MainMenuStateIsChanged += OnMenuStateChanged;
        HideStages();
        CheckToOpenTutorialStage();
    }

    protected override void OnDisable() => MenuSceneController.MainMenuStateIsChanged -= OnMenuStateChanged;

    // The camera may still be on its way in, so the hand keeps up with the sign.
    protected override void LateUpdate()
    {
        if (!SecondTutorialStage.IsActive) return;
        var sign = Camera.Main!.WorldToScreenPoint(MetaLayer.GetCurrentUpgradeSpritePosition());
        HandImageInSecondTutorialStage.Position = new Vector3(sign.X + HandOffcetOnXForSecondStage, sign.Y, 0);
    }

    bool IsDone(string key) => App.Settings.GetInt(key) == 1;

    void HideStages()
    {
        FirstTutorialStage.SetActive(false);
        SecondTutorialStage.SetActive(false);
    }

    void CheckToOpenTutorialStage()
    {
        if (IsDone(PP.TUTORIAL_QUEST_PART_IS_SHOWING)
            || !DailyQuestsManager.Instance.CheckToHaveCompletedAndNotClimedQuests())
        {
            OpenSecondTutorialStage();
            return;
        }

        currentTutorialStage = Stage.Quest;
        FirstTutorialStage.SetActive(true);
    }

    void OpenSecondTutorialStage()
    {
        currentTutorialStage = Stage.Repair;
        bool isWorthShowing = !IsDone(PP.TUTORIAL_REPAIR_PART_IS_SHOWING)
            && !MetaLayer.CurrentMLScene.CheckIfThisIsLastUpgradeForCurrentStage()
            && MetaLayer.CurrentMLScene.NextUpgradeSubstageIndex < 2
            && MenuSceneController.GameData.PlayerData.Coins >= MetaLayer.GetCurrentUpgradeCost();
        if (isWorthShowing) ShowRepairHintSoon().WhileActive();
        else CloseCurrentTutorialStage();
    }

    async Flow ShowRepairHintSoon()
    {
        await Wait.Milliseconds(RepairHintDelay);
        SecondTutorialStage.SetActive(true);
    }

    void OnMenuStateChanged(MainMenuState state)
    {
        if (state == MainMenuState.MetalayerUpgrade && currentTutorialStage == Stage.Repair)
            CloseCurrentTutorialStage();
    }

    void CheckToCompleteAllTutorial()
    {
        if (MetaLayer.CurrentMLScene.LastUpgradeSubstageIndex > 0)
            App.Settings.SetInt(PP.TUTORIAL_REPAIR_PART_IS_SHOWING, 1);
        if (IsDone(PP.TUTORIAL_QUEST_PART_IS_SHOWING) && IsDone(PP.TUTORIAL_REPAIR_PART_IS_SHOWING))
            App.Settings.SetInt(PP.TUTORIAL_IS_SHOWING, 1);
        SetActive(false);
    }
}
