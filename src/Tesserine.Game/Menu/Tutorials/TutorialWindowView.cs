/*
 * Leads through the quest hint and then the repair hint, passing over what is done or not worth
 * showing. OnEnable picks the stage, and CloseCurrentTutorialStage ends it: the quest stage hands
 * over to the repair stage, which stores what is complete and switches the window off. The repair
 * hint also closes when the menu enters its upgrade state.
 */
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
        HideStages();
        CheckToOpenTutorialStage();
    }

    /// <summary>
    /// Harmless if the repair hint never came, as removing an absent handler does nothing.
    /// </summary>
    protected override void OnDisable() => MenuSceneController.MainMenuStateIsChanged -= OnMenuStateChanged;

    /// <summary>
    /// Despite the names of the keys, a stored 1 means that the part is finished.
    /// </summary>
    bool IsDone(string key) => App.Settings.GetInt(key) == 1;

    void HideStages()
    {
        FirstTutorialStage.SetActive(false);
        SecondTutorialStage.SetActive(false);
    }

    void CheckToOpenTutorialStage()
    {
        // With no quest to claim, the repair stage is tried while the quest part stays undone, so
        // its hint can still come at a later opening.
        if (!IsDone(PP.TUTORIAL_QUEST_PART_IS_SHOWING)
            && DailyQuestsManager.Instance.CheckToHaveCompletedAndNotClimedQuests())
        {
            currentTutorialStage = Stage.Quest;
            FirstTutorialStage.SetActive(true);
        }
        else if (!IsDone(PP.TUTORIAL_REPAIR_PART_IS_SHOWING))
        {
            OpenSecondTutorialStage();
        }
        else
        {
            // With no stage to show the window would only cover the menu, and the way back does not close it.
            SetActive(false);
        }
    }

    void OpenSecondTutorialStage()
    {
        // Must be set before the close below: with Quest still current, closing would call this
        // method again without end.
        currentTutorialStage = Stage.Repair;
        // If the upgrade costs 500 and the player has 400 coins, for example, the stage closes at
        // once without a hint.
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
        var sign = Camera.Main!.WorldToScreenPoint(MetaLayer.GetCurrentUpgradeSpritePosition());
        // With the default offset, a sign at 300, 400 puts the hand at 450, 400.
        HandImageInSecondTutorialStage.Position = new Vector3(sign.X + HandOffcetOnXForSecondStage, sign.Y, 0);
        MenuSceneController.MainMenuStateIsChanged += OnMenuStateChanged;
    }

    void OnMenuStateChanged(MainMenuState state)
    {
        if (state != MainMenuState.MetalayerUpgrade) return;
        MenuSceneController.MainMenuStateIsChanged -= OnMenuStateChanged;
        CloseCurrentTutorialStage();
    }

    void CheckToCompleteAllTutorial()
    {
        // At index 0 the repair part stays undone, so this stage can be tried again at the next
        // opening.
        if (MetaLayer.CurrentMLScene.LastUpgradeSubstageIndex > 0)
            App.Settings.SetInt(PP.TUTORIAL_REPAIR_PART_IS_SHOWING, 1);
        if (IsDone(PP.TUTORIAL_QUEST_PART_IS_SHOWING) && IsDone(PP.TUTORIAL_REPAIR_PART_IS_SHOWING))
            App.Settings.SetInt(PP.TUTORIAL_IS_SHOWING, 1);
        SetActive(false);
    }
}
