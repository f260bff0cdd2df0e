namespace Tesserine.Game.Match;

/// <summary>The state machine of a match: it starts rounds, sends a stuck side to the bazaar and ends things.</summary>
public sealed partial class GameStateManager : MatchComponent
{
    GameState previousGameState;
    bool inGameMenuIsOpened, backToMainMenuInProgress, isWaitingToRestart;

    public GameState CurrentGameState { get; private set; }

    /// <summary>
    /// False from the moment a round or the match is decided, or a restart is asked for, until the next deal.
    /// </summary>
    public bool IsRoundRunning => !isWaitingToRestart && !IsOver(CurrentGameState);

    /// <summary>
    /// A match or round starts: restored from the save, restarted, the next round, or with no flag a new match.
    /// </summary>
    public event Action<bool, bool, bool> StartedGame = delegate { };

    public event Action InGameState = delegate { };
    public event Action<bool> GameMenuIsOpenOrClose = delegate { };

    /// <summary>The last round of a match raises this twice: for the round, then for the match.</summary>
    public event Action<GameMode, GameState> EndedRoundOrGame = delegate { };

    public event Action BackingToMainMenu = delegate { };

    public void ChangeGameState(GameState newGameState)
    {
        (previousGameState, CurrentGameState) = (CurrentGameState, newGameState);
        switch (newGameState)
        {
            case GameState.StartGame or GameState.Restart or GameState.Continue:
                StartGame(newGameState == GameState.Restart, newGameState == GameState.Continue).Forget();
                break;
            case GameState.InGame: InGame(); break;
            case GameState.Fish: FishState().Forget(); break;
            case GameState.OpponentNoMoreMoves: OpponentNoMoreMovesState(); break;
            case GameState.PlayerNoMoreMoves: PlayerNoMoreMovesState(); break;
            case GameState.PlayerWinRound or GameState.PlayerLoseRound or GameState.PlayerTieRound:
                EndRound(newGameState);
                break;
            case GameState.PlayerWinGame or GameState.PlayerLoseGame: EndMatch(newGameState); break;
        }
    }

    public async Flow ChangeGameStateInNextFrame(GameState newGameState)
    {
        await Wait.NextFrame();
        ChangeGameState(newGameState);
    }

    public void InGame() => InGameState();

    /// <summary>Ends the round if the side that moved has no domino left.</summary>
    public bool CheckToEndRound(WhoseMove whoMadeMove)
    {
        if (CurrentGameState.IsMatchEnd || whoMadeMove == WhoseMove.Nobody
            || DominoController.HandOf(whoMadeMove).Count > 0)
            return false;
        ChangeGameState(whoMadeMove == WhoseMove.PlayerMove ? GameState.PlayerWinRound : GameState.PlayerLoseRound);
        return true;
    }

    /// <summary>The match goes on behind the window.</summary>
    public void OpenCloseInGameMenuWindow(bool toOpenWindow)
    {
        GameController.UiGameViewController.SwitchGameMenuWindow(toOpenWindow);
        GameController.UiGameViewController.CloseCustomizationWindow();
        GameMenuIsOpenOrClose(inGameMenuIsOpened = toOpenWindow);
    }

    public void BackButtonPressed()
    {
        if (CurrentGameState.IsMatchEnd) BackToMainMenu();
        else OpenCloseInGameMenuWindow(!inGameMenuIsOpened);
    }

    public void BackToMainMenu()
    {
        if (backToMainMenuInProgress) return;
        backToMainMenuInProgress = true;
        CheckToSaveGame();
        BackingToMainMenu();
        App.Scenes.Load(GameSceneNames.MAIN_MENU_SCENE);
    }

    protected override void Start() => StartWhenDataIsReady().Forget();

    /// <summary>None is the state while All Fives announces that the target was reached.</summary>
    static bool IsOver(GameState state) => state.IsRoundEnd || state.IsMatchEnd || state == GameState.None;

    async Flow StartWhenDataIsReady()
    {
        if (HasSavedMatch) SettledPosition = SavedMatch;
        if (!GameData.IsReady) await Wait.Until(() => GameData.IsReady);
        AnalyticsManager.Instance.SendGameStartEvent(GameData.CurrentGameMode);
        ChangeGameState(GameState.StartGame);
    }

    async Flow StartGame(bool thisIsRestart, bool thisIsContinue)
    {
        if (thisIsRestart || thisIsContinue) GameData.CheckIfThisFirstPracticeRounds();
        if (thisIsRestart) await WaitForTableToRest();

        OpenCloseInGameMenuWindow(false);
        ClearPlayersWithFishState();
        bool startWithLoading = !thisIsRestart && !thisIsContinue && HasSavedMatch;
        StartedGame(startWithLoading, thisIsRestart, thisIsContinue);
        if (!startWithLoading) ReportStart(isNewMatch: !thisIsContinue);
        Log.Info("Game started!");

        if (startWithLoading && IsSavedRoundOver) ResumeAfterRound().Forget();
        else ChangeGameStateInNextFrame(GameState.InGame).Forget();
    }

    async Flow WaitForTableToRest()
    {
        isWaitingToRestart = true;
        DiscardMatch();
        Log.Info("Waiting for the domino animation to finish before restarting...");
        await Wait.While(() => MoveManager.PlacedDominoAnimationInProgress);
        await Wait.While(() => CameraController.CameraIsMoving);
        await Wait.NextFrame();
        Log.Info("Waited for the end of the domino animation");
        isWaitingToRestart = false;
    }

    void ReportStart(bool isNewMatch)
    {
        if (isNewMatch)
        {
            Quests.SetGameStartTimeForQuestDominoSpeedster();
            Quests.SetStartTimeForQuestSpeedDemon();
        }

        Quests.SetRoundStartTimeForQuestQuickPlay();
        AnalyticsManager.Instance.SendRoundStartEvent(GameData.CurrentGameMode, ScoreManager.RoundNumber);
    }
}
