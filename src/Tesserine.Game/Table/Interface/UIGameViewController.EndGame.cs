namespace Tesserine.Game.Table;

// The windows of a finished match and their payouts. The coins are already the player's; here they are only shown.
public sealed partial class UIGameViewController
{
    public required EndGameWindow WinGameWindow { get; init; }
    public required EndGameWindow LoseGameWindow { get; init; }

    /// <summary>The final score, shown together with either window.</summary>
    public required Node RoundResultsOnEndGameGO { get; init; }

    public EndGameWindow? GetCurrentEndGameWindow() => WindowFor(StateManager.CurrentGameState);

    public void ShowTimerToContinueNetworkGame(int remainingSeconds) =>
        GetCurrentEndGameWindow()?.DisplayTimerToContinue(remainingSeconds);

    public void StartFlyCoinsAnimation(GameState state, int coins, Action? onComplete)
    {
        var start = WindowFor(state)?.GetRewardCoinsIconPositiion() ?? Vector2.Zero;
        WinGameWindow.AvtivateDeactivateNoThanksButton(false);
        var flight = InGamePopupView.FlyCoins(start, coins, GameData.PlayerData.Coins);
        if (onComplete is not null) flight.OnComplete(onComplete);
    }

    public void ShowRewardedAdOnWinScreenWButtonPressed(BonusMultiplierView bonusMultiplierView)
    {
        PlayButtonSound();
        IntroduceWinner();
        AdsManager.Instance.SetAdditionalWinBonus(bonusMultiplierView.CurrentWinningCoins);
        AdsManager.Instance.ShowRewarded(RewardedAdPlace.win_screen);
    }

    public void NoThanksButtonPressed()
    {
        PlayButtonSound();
        IntroduceWinner();
        PayWinner(GameData.RewardForWinGame);
    }

    void AdManager_OnPlayerWatchedRewardedAds(int coins, RewardedAdPlace place)
    {
        // Only the win window's own ad is its reward. The match goes on behind the shop, whose ad can report as the
        // match is won: taken for the reward, its coins would stand in the window and end the bonus unclaimed.
        if (place != RewardedAdPlace.win_screen || !WinGameWindow.IsActiveAndEnabled)
        {
            InGamePopupView.FlyCoins(Vector2.Zero, coins, GameData.PlayerData.Coins);
            return;
        }

        WinGameWindow.ActivateRewardedAdButton(false);
        WinGameWindow.ShowRewardedCoins(coins);
        PayWinner(coins);
    }

    void PayWinner(int coins) => StartFlyCoinsAnimation(GameState.PlayerWinGame, coins, WinGameWindow.ShowSecondStage);

    void IntroduceWinner() => WinGameWindow.SetPlayerInfo(
        InGameInfoAreaView.PlayerAvatar, GameData.PlayerData.PlayerNickname, GameData.PlayerData.GetPlayerLevel());

    EndGameWindow? WindowFor(GameState state) =>
        new[] { WinGameWindow, LoseGameWindow }.FirstOrDefault(window => window.ForGameState == state);

    void ShowEndGameWindow(GameState state)
    {
        if (WindowFor(state) is not { } window) return;
        if (state == GameState.PlayerWinGame) GameController.EffectsManager.LaunchFireworks();
        EnableDisableBackgroundPanel(true);
        RoundResultsOnEndGameGO.SetActive(true);
        window.SetActive(true);
    }
}
