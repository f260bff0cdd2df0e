/*
 * Links DailyQuestsManager, which owns the quests, with the window and button that show them.
 * Start gives the window its manager, has the list loaded or made, and only then fills the rows;
 * an expired timer makes a new list and fills them again. A claim changes the stored state first
 * and plays its animation afterwards. The badge is worked out anew from the manager each time, so
 * no copy of it can go stale.
 */
namespace Tesserine.Game.Menu;

/// <summary>The menu's side of the quests: it fills their window, pays their rewards and badges their button.</summary>
public sealed class DailyQuestViewController : Component
{
    public required GameData GameData { get; init; }
    public required DailyQuestsWindowView DailyQuestsWindowView { get; init; }
    public required Label PlayerCoinsText { get; init; }
    public required Button DailyBonusesButton { get; init; }
    public required Image NewDailyBonusesAvailableImage { get; init; }
    public required PulseAnimation NewDailyBonusesAvailableAnimation { get; init; }

    /// <summary>The badge while a quest waits to be claimed.</summary>
    public required Sprite AtentionSprite { get; init; }

    /// <summary>The badge once every quest is claimed.</summary>
    public required Sprite DailyBonusReceivedSprite { get; init; }

    public required ThemeElementChanger DailyBonusesThemeElementChanger { get; init; }
    public required Sprite DailyBonuDarkThemeSprite { get; init; }
    public required Sprite DailyBonuWhiteThemeSprite { get; init; }

    static DailyQuestsManager Quests => DailyQuestsManager.Instance;

    public async Flow ClaimQuestReward(DailyQuestName kind)
    {
        // May wait for the remote config. The claim is held back until the reward is known, so
        // that nothing is stored without its coins.
        int reward = await Quests.GetDailyQuestRewardAsync(kind);
        SoundController.Instance.PlayButtonPressedSound();

        // In one frame, so that the claim and its coins are stored together. The flight only shows it.
        Quests.ClaimQuest(kind);
        GameData.AddCoins(reward);
        // The status is read back from the manager, so the row shows what was really recorded.
        DailyQuestsWindowView.ChangeDailyQuestStatus(kind, Quests.GetDailyQuestCurrentStatus(kind));

        await DailyQuestsWindowView.StartFlyingCoinsAnimation(kind, reward);
        SoundController.Instance.PlayCoinsSound();
        // The quest is already claimed, but its badge changes only after the coins have landed.
        CheckAvailableBonusForImage();
        DailyQuestsWindowView.ClearFlyingCoins();
    }

    /// <summary>Fills the rows and the badge, also after progress made in the menu itself.</summary>
    public void ShowQuests()
    {
        DailyQuestsWindowView.SetRefreshTimer();
        DailyQuestsWindowView.ShowDailyQuestsInfo(Quests.CurrentActiveDailyQuests).Forget();
        CheckAvailableBonusForImage();
    }

    public void ResetNewBonusesIsAvailableState() => CheckAvailableBonusForImage();

    public void StartSlidersAnimations() => DailyQuestsWindowView.StartSlidersAnimations();

    public void EnableDisableQuestLoadingScreen(bool toEnable) =>
        DailyQuestsWindowView.ShowHideLoadingQuestsAnim(toEnable);

    public void CheckAvailableBonusForImage()
    {
        // A waiting reward comes first: with four quests claimed and one to claim, the attention
        // badge shows. The second test asks for every quest to be claimed, and anything else
        // leaves the button without a badge.
        if (Quests.CheckToHaveCompletedAndNotClimedQuests()) ShowAtentionImage();
        else if (Quests.CheckToAllQuestsClimed()) ShowAllQuestReceivedImage();
        else ShowBadge(null, isPulsing: false);
    }

    public void ShowAtentionImage() => ShowBadge(AtentionSprite, isPulsing: true);

    public void ShowAllQuestReceivedImage() => ShowBadge(DailyBonusReceivedSprite, isPulsing: false);

    protected override void OnEnable()
    {
        // Each subscription here has its counterpart in OnDisable; keep the two in step, or a
        // disabled controller would still be called.
        DailyQuestsWindowView.TimerHasExpired += ReplaceQuests;
        GameData.CoinsAdded += ShowPlayerCoins;
        GameData.PlayerDataIsLoaded += ShowPlayerCoins;
    }

    protected override void OnDisable()
    {
        DailyQuestsWindowView.TimerHasExpired -= ReplaceQuests;
        GameData.CoinsAdded -= ShowPlayerCoins;
        GameData.PlayerDataIsLoaded -= ShowPlayerCoins;
    }

    protected override void Start()
    {
        // The window needs its manager and controller before it is filled.
        DailyQuestsWindowView.Init(Quests, this);
        // Must come before ShowQuests, since the manager's list is empty until then. Whether the
        // list is new makes no difference to the rows, so the result is dropped.
        Quests.CheckToLoadOrGenerateNewDailyQuestsList(out _);
        ShowQuests();
        // The events only report later changes, so the present count is shown here.
        ShowPlayerCoins();
        DailyBonusesButton.SetActive(true);
        DailyBonusesThemeElementChanger.SetDarkAndWhiteThemeSprites(
            DailyBonuDarkThemeSprite, DailyBonuWhiteThemeSprite);
    }

    void ReplaceQuests()
    {
        // With false, the starting quests are not dealt a second time. The manager also renews the
        // list's time, on which the restarted timer depends.
        Quests.GenerateNewDailyQestsList(thisIsFirstGameLaunch: false);
        ShowQuests();
    }

    void ShowPlayerCoins() => PlayerCoinsText.Text = $"{GameData.PlayerData.Coins}";

    void ShowBadge(Sprite? sprite, bool isPulsing)
    {
        NewDailyBonusesAvailableImage.Sprite = sprite;
        // Without a sprite the image is hidden.
        NewDailyBonusesAvailableImage.Scaled(1).SetActive(sprite is not null);
        NewDailyBonusesAvailableAnimation.Enabled = isPulsing;
    }
}
