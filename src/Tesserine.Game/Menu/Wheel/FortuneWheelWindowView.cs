/*
 * Shows either the wheel or the prize, and locks the buttons while a spin is unsettled. The
 * manager hands over the game data first, then sends the rewards, the time left and what is
 * available. The lock outlasts closing the window: a spin sets spinsAreBlocked, ShowWheelWindow
 * obeys it on reopening, and only ChangeWheelButtonState lifts it.
 */
namespace Tesserine.Game.Menu;

/// <summary>The wheel's window with its prize view, and the marks on the menu's wheel button.</summary>
public sealed partial class FortuneWheelWindowView : Component
{
    /// <summary>
    /// SetGameData must run before ChangeWheelButtonState, which reads this unchecked.
    /// </summary>
    GameData gameData = null!;
    /// <summary>
    /// Null at first, so that even a first time of zero gets written.
    /// </summary>
    long? shownSeconds;

    /// <summary>From the start, and from the first step of a spin, until the manager says what is available.</summary>
    bool spinsAreBlocked = true;

    /// <summary>The wheel's face.</summary>
    public required Node BackgroundGO { get; init; }

    /// <summary>What lies behind the prize view.</summary>
    public required Node Background2GO { get; init; }

    public required Node RewardWindowGO { get; init; }
    public required Label RewardCoinsCountText { get; init; }

    /// <summary>Shows the picture of the sector that the wheel stopped at.</summary>
    public required Image RewardPicture { get; init; }

    public required IReadOnlyList<Sprite> SectorPictures { get; init; }
    public required IReadOnlyList<Label> WheelRewardsTexts { get; init; }
    public required CheckboxPanelView CheckboxPanelView { get; init; }
    public required Button SpinButton { get; init; }
    public required Button SpinAgainButton { get; init; }
    public required Node NotActiveSpinAgainButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Node RefreshTimerInFortuneWindow { get; init; }
    public required Label TimerInFortuneWindowText { get; init; }

    // These three are on the menu's wheel button.
    public required Node NotificationGO { get; init; }
    public required Node ReadyText { get; init; }
    public required Label TimeText { get; init; }

    public void SetGameData(GameData data) => gameData = data;

    public void ShowWheelWindow()
    {
        ShowPrizeInPlaceOfWheel(false);
        ActiveDisactiveSpinButtons(!spinsAreBlocked);
        // The line above may have turned this off with the spin buttons, but a window reopened
        // during a spin can be closed.
        CloseButton.Interactable = true;
        NotificationGO.SetActive(false);
    }

    public void ShowPrizeWindow(int prizeCoins)
    {
        ShowPrizeInPlaceOfWheel(true);
        // In a spin, ChangeWheelButtonState follows at once and sets both buttons by what is
        // really available.
        SpinButton.SetActive(false);
        SpinAgainButton.SetActive(true);
        RewardCoinsCountText.Text = $"{prizeCoins}";
        SoundController.Instance.PlayCoinsSound();
    }

    public void ChangeWheelButtonState(bool isAvailableForFree, bool isAvailableForAds)
    {
        // Exactly one of three buttons shows: spin if a free one is due, spin again if only ads
        // are left, the inactive one if neither.
        bool isUsedUp = !isAvailableForFree && !isAvailableForAds;
        // A free spin is announced only from the second match on.
        NotificationGO.SetActive(isAvailableForFree && gameData.PlayerData.GetTotalGamesCount() > 1);
        ReadyText.SetActive(isAvailableForFree);
        TimeText.SetActive(isUsedUp);
        RefreshTimerInFortuneWindow.SetActive(!isAvailableForFree);
        SpinButton.SetActive(isAvailableForFree);
        SpinAgainButton.SetActive(isAvailableForAds && !isAvailableForFree);
        NotActiveSpinAgainButton.SetActive(isUsedUp);
        spinsAreBlocked = false;
        ActiveDisactiveSpinButtons(true);
    }

    public void UpdateWheelTimer(TimeSpan time)
    {
        // The manager calls this every frame of the countdown, so the texts are written only when
        // the whole second changes.
        if ((long)time.TotalSeconds == shownSeconds) return;
        shownSeconds = (long)time.TotalSeconds;
        // Three hours, five minutes and nine seconds read 03:05:09.
        TimeText.Text = TimerInFortuneWindowText.Text = $@"{time:hh\:mm\:ss}";
    }

    public void ShowWheelRewards(int[] wheelRewards)
    {
        // Needs at least as many rewards as there are labels.
        for (int i = 0; i < WheelRewardsTexts.Count; i++) WheelRewardsTexts[i].Text = $"{wheelRewards[i]}";
    }

    /// <summary>
    /// Marks are only ever added here; going back to fewer takes RefreshSpinCheckmark first.
    /// </summary>
    public void ShowSpinCheckmark(int howManyCheckmarkToShow) =>
        CheckboxPanelView.ShowCheckmarks(howManyCheckmarkToShow);

    public void RefreshSpinCheckmark() => CheckboxPanelView.HideAllCheckmarks();

    /// <summary>
    /// The close button shares the lock, so a spin's start also blocks leaving by it.
    /// </summary>
    public void ActiveDisactiveSpinButtons(bool toActive) =>
        SpinButton.Interactable = SpinAgainButton.Interactable = CloseButton.Interactable = toActive;

    /// <summary>
    /// A window closed on the prize view opens on the wheel again.
    /// </summary>
    protected override void OnEnable() => ShowWheelWindow();

    void ShowPrizeInPlaceOfWheel(bool toShow)
    {
        BackgroundGO.SetActive(!toShow);
        Background2GO.SetActive(toShow);
        RewardWindowGO.SetActive(toShow);
    }
}
