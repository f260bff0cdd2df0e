/*
 * Runs its stages from OnEnable, according to ForGameState: a loss goes straight to the coin
 * animation and the second stage, a win to the first stage and the bonus view. ShowRewardedCoins
 * has to come before the window is enabled, because the amount it stores feeds both the coin
 * animation and the multiplier. A press on the bonus button comes back through the view's
 * ButtonPressed event and is passed on to UiGameViewController.
 */
namespace Tesserine.Game.Table;

/// <summary>
/// The window of a won or a lost match. A win first offers the bonus multiplier; the second stage leads on to a new
/// match or to the menu.
/// </summary>
public sealed class EndGameWindow : MatchComponent
{
    const int MultiplierDelayMilliseconds = 500;

    /// <summary>
    /// Kept as a number beside the label's text, for the coin animation of a loss and as the base
    /// that the multiplier is applied to.
    /// </summary>
    int currentRewardedCoins;
    string? originContinueButtonText;

    /// <summary>The end of a match that this window serves.</summary>
    public required GameState ForGameState { get; init; }

    public required Node SecondStateObjects { get; init; }
    public required Node SecondStateObjectsWithoutContinueButtonObjects { get; init; }
    public required Node RewardCoinsIconTransform { get; init; }
    public required Label RewardCoins { get; init; }
    public required Label ContinueButtonText { get; init; }

    // Only the window of a won match has the rest.
    public Node? FirstStateObjects { get; init; }
    public BonusMultiplierView? BonusMultiplierView { get; init; }
    public Button? NoThanksButton { get; init; }
    public IReadOnlyList<Image> PlayerAvatars { get; init; } = [];
    public IReadOnlyList<Label> PlayerNames { get; init; } = [];
    public IReadOnlyList<Label> PlayerLevels { get; init; } = [];

    public void ShowFirstStage()
    {
        FirstStateObjects?.SetActive(true);
        SecondStateObjects.SetActive(false);
        SecondStateObjectsWithoutContinueButtonObjects.SetActive(false);
        AvtivateDeactivateNoThanksButton(true);
    }

    /// <summary>After the very first match the only way on is the menu, which the player has not seen yet.</summary>
    public void ShowSecondStage()
    {
        // The finished match must already be counted here, as 1 stands for the first one. Exactly
        // one of the two second-stage nodes is then active.
        bool wasFirstMatch = GameData.PlayerData.GetTotalGamesCount() == 1;
        FirstStateObjects?.SetActive(false);
        SecondStateObjects.SetActive(!wasFirstMatch);
        SecondStateObjectsWithoutContinueButtonObjects.SetActive(wasFirstMatch);
    }

    public void ShowRewardedCoins(int coinsToReward)
    {
        currentRewardedCoins = coinsToReward;
        RewardCoins.Text = $"+{coinsToReward}";
    }

    /// <summary>
    /// Passing false also swaps the prize for the received text, as the view ties the two together.
    /// Without a bonus view nothing happens.
    /// </summary>
    public void ActivateRewardedAdButton(bool toActivated) => BonusMultiplierView?.EnableInteractable(toActivated);

    public void StartMultiplierRotator() => BonusMultiplierView?.StartMultiplierRotator(currentRewardedCoins);

    public void AvtivateDeactivateNoThanksButton(bool toActivate) => NoThanksButton?.Interactable = toActivate;

    public void SetPlayerInfo(Sprite? avatar, string name, int level)
    {
        foreach (var image in PlayerAvatars) image.Sprite = avatar;
        foreach (var label in PlayerNames) label.Text = name;
        foreach (var label in PlayerLevels) label.Text = $"{level}";
    }

    public Vector2 GetRewardCoinsIconPositiion() => RewardCoinsIconTransform.ScreenRect.Centre;

    public void DisplayTimerToContinue(int remainingSeconds)
    {
        // The label's own text is saved only once, before the first countdown is written.
        // Otherwise each call would add to the last, as in "Continue in 3 in 2".
        originContinueButtonText ??= ContinueButtonText.Text;
        ContinueButtonText.Text = $"{originContinueButtonText} in {remainingSeconds}";
    }

    protected override void OnEnable()
    {
        if (ForGameState == GameState.PlayerLoseGame)
        {
            GameController.UiGameViewController.StartFlyCoinsAnimation(ForGameState, currentRewardedCoins, null);
            ShowSecondStage();
        }
        else if (ForGameState == GameState.PlayerWinGame)
        {
            ShowFirstStage();
            // A window for a won match must have been given a bonus view; the flow uses it without
            // a check.
            ShowBonusMultiplayer(BonusMultiplierView!).WhileActive();
        }
    }

    /// <summary>
    /// Covers a window closed without a press. After a press the handler is already gone, and
    /// removing it again does nothing.
    /// </summary>
    protected override void OnDisable() => BonusMultiplierView?.ButtonPressed -= BonusMultiplierView_OnButtonPressed;

    async Flow ShowBonusMultiplayer(BonusMultiplierView view)
    {
        // Subscribed anew each time the window is enabled, which is why both OnDisable and the
        // handler itself unsubscribe; a handler left behind would run twice on the next press.
        view.ButtonPressed += BonusMultiplierView_OnButtonPressed;
        view.InitializeVisualization();
        await Wait.Milliseconds(MultiplierDelayMilliseconds);
        await view.ShowVisualize();
        // Last, because this is what enables the button: it cannot be pressed during the delay or
        // while the view is still appearing.
        StartMultiplierRotator();
    }

    void BonusMultiplierView_OnButtonPressed()
    {
        // Unsubscribing first lets only one press through for each time that the window is opened,
        // even if the button is enabled again later.
        BonusMultiplierView!.ButtonPressed -= BonusMultiplierView_OnButtonPressed;
        GameController.UiGameViewController.ShowRewardedAdOnWinScreenWButtonPressed(BonusMultiplierView);
    }
}
