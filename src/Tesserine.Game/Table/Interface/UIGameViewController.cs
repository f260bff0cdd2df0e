namespace Tesserine.Game.Table;

/// <summary>
/// The hub of the table's flat interface: it turns the events of the match into what is shown around it.
/// </summary>
public sealed partial class UIGameViewController : MatchComponent
{
    public required InGameInfoAreaView InGameInfoAreaView { get; init; }
    public required InGamePopupView InGamePopupView { get; init; }

    /// <summary>The table top, whose texture is the chosen background.</summary>
    public required MeshRenderer Background { get; init; }

    /// <summary>The place kept for a medium-rectangle ad.</summary>
    public required Node MrecPlacement { get; init; }

    /// <summary>True once the banners of a round's end are over; the next round and the scoring wait for it.</summary>
    public bool EndRoundViewIsShown { get; private set; }

    public Flow ShowBlockedMessage(WhoseMove whoBlocked) => InGameInfoAreaView.ShowBlockedMessage(whoBlocked);

    public void StartAnimToShowLastMoveWordDomino(WhoseMove whoMoved) =>
        InGameInfoAreaView.ShowLastMoveWordDomino(
            whoMoved == WhoseMove.OpponentMove ? Players.Opponent : Players.Player);

    public void SetInfoFieldToWinner(WhoseMove whoWin) => InGameInfoAreaView.ShowWinnerInfoField(whoWin);

    public void ResetWinnerInfoField() => InGameInfoAreaView.ShowOriginInfoPlayersFields();

    public void ChangeBackgroundImage(Texture newBackground) =>
        Background.Material = Background.Material with { Texture = newBackground };

    public string ReplaceLocalizeMaxGamePoints(string translation) =>
        translation.Replace("{MAX_POINTS}", $"{ScoreManager.CurrentMaxScoreInRound}");

    /// <summary>Measured from the top left corner of the screen.</summary>
    public Vector2 GetMRECPosition() => new(MrecPlacement.Position.X, Screen.Height - MrecPlacement.Position.Y);

    protected override void OnEnable()
    {
        StateManager.StartedGame += GameStateManager_OnStartedGame;
        StateManager.InGameState += GameStateManager_OnInGameEvent;
        StateManager.EndedRoundOrGame += GameStateManager_OnEndRoundOrGameEvent;
        GameController.CustomizationController.ThemeIsChanged += ShopController_OnThemeIsChanged;
        MoveManager.MoveEnded += MoveManager_OnMoveEnded;
        // The move manager must have attached first: its handler finds the places that the arrows point at.
        PlayerInput.PlayerStartedMove += InputController_OnPlayerStartedMove;
        PlayerInput.PlayerEndedMove += InputController_OnPlayerEndedMove;
        SoundController.Instance.SwitchSound += ChangeSoundButtonImage;
        SoundController.Instance.SwitchMusic += ChangeMusicButtonImage;
        AdsManager.Instance.PlayerWatchedRewardedAds += AdManager_OnPlayerWatchedRewardedAds;
    }

    protected override void OnDisable()
    {
        StateManager.StartedGame -= GameStateManager_OnStartedGame;
        StateManager.InGameState -= GameStateManager_OnInGameEvent;
        StateManager.EndedRoundOrGame -= GameStateManager_OnEndRoundOrGameEvent;
        GameController.CustomizationController.ThemeIsChanged -= ShopController_OnThemeIsChanged;
        MoveManager.MoveEnded -= MoveManager_OnMoveEnded;
        PlayerInput.PlayerStartedMove -= InputController_OnPlayerStartedMove;
        PlayerInput.PlayerEndedMove -= InputController_OnPlayerEndedMove;
        SoundController.Instance.SwitchSound -= ChangeSoundButtonImage;
        SoundController.Instance.SwitchMusic -= ChangeMusicButtonImage;
        AdsManager.Instance.PlayerWatchedRewardedAds -= AdManager_OnPlayerWatchedRewardedAds;
    }

    protected override void Start()
    {
        ApplySavedSoundSettings();
        var player = GameData.PlayerData;
        InGameInfoAreaView.ShowGameInfoData(
            int.TryParse(player.AvatarBadgeId, out int badgeId) ? badgeId : 0,
            player.PlayerNickname,
            GameData.GetRandomNickname(),
            opponentBadgeID: "",
            GameData.GetTargetForCurrentGameSet(),
            GameData.GetRewardForCurrentGameSet(),
            GameData.CurrentGameMode);
    }

    // A restart can come at any moment, and nothing that was under way belongs to the new deal.
    void GameStateManager_OnStartedGame(bool startWithLoading, bool thisIsRestart, bool thisIsContinue)
    {
        EndRoundViewIsShown = false;
        StopFlows();
        InGameInfoAreaView.CancelMessages();
        InGamePopupView.HideArrowTips();
        ShowRestartLoadingAnimation(false);
    }

    void GameStateManager_OnInGameEvent()
    {
        CloseAllWindows();
        ResetWinnerInfoField();
    }

    void GameStateManager_OnEndRoundOrGameEvent(GameMode mode, GameState state) => ShowEndOfRound(state).Forget();

    void MoveManager_OnMoveEnded(WhoseMove whoMoveNow, bool moveIsPassed) =>
        ShowHideShadingPanelForNonMovingPlayer(whoMoveNow).Forget();

    async Flow ShowEndOfRound(GameState state)
    {
        var effects = GameController.EffectsManager;
        EndRoundViewIsShown = false;
        if (state.IsRoundEnd && StateManager.ThisIsFishState) await InGameInfoAreaView.ShowInGameBannerBoardBlocked();

        effects.ShowEndRoundOrEndGameEffects(state);
        await Wait.Until(() => effects.EndEffectsIsShown);
        await InGameInfoAreaView.ShowInGameBannersOnEndOfTheRound(state);
        EndRoundViewIsShown = true;
        ShowEndGameWindow(state);
    }

    async Flow ShowHideShadingPanelForNonMovingPlayer(WhoseMove whoMoveNow)
    {
        // Whether the move has ended the round is decided only after the next mover is announced.
        await Wait.Frames(2);
        var state = StateManager.CurrentGameState;
        InGameInfoAreaView.ShowHideShadingPanelForNonMovingPlayer(
            state.IsRoundEnd || state.IsMatchEnd ? WhoseMove.Nobody : whoMoveNow);
    }
}
