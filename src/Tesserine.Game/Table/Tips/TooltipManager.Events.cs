/*
 * Translates match events into tips. Handlers are attached and detached as a pair of matching
 * lists, so a new event needs a line in both. Most handlers choose a Tooltip from the mode, state
 * or side and pass it to a CheckToShow method, which shows it only to a new player. Handlers for a
 * fresh start, a round's end or a taken domino also clear what is on screen.
 */
namespace Tesserine.Game.Table;

// Which event of the match brings up which tip.
public sealed partial class TooltipManager
{
    protected override void OnEnable()
    {
        StateManager.StartedGame += OnStartedGame;
        StateManager.EndedRoundOrGame += OnEndedRoundOrGame;
        StateManager.PlayerNoMoreMoves += OnPlayerNoMoreMoves;
        StateManager.OpponentNoMoreMoves += OnOpponentNoMoreMoves;
        StateManager.InGameState += OnInGameState;
        MoveManager.MoveEnded += OnMoveEnded;
        MoveManager.SpinerPlaced += OnSpinerPlaced;
        PlayerInput.PlayerStartedMove += OnPlayerStartedMove;
        ScoreManager.GetScoresMultipleOfFive += OnGetScoresMultipleOfFive;
        ScoreManager.GetScoresForSpecialDominoes += OnGetScoresForSpecialDominoes;
    }

    protected override void OnDisable()
    {
        StateManager.StartedGame -= OnStartedGame;
        StateManager.EndedRoundOrGame -= OnEndedRoundOrGame;
        StateManager.PlayerNoMoreMoves -= OnPlayerNoMoreMoves;
        StateManager.OpponentNoMoreMoves -= OnOpponentNoMoreMoves;
        StateManager.InGameState -= OnInGameState;
        MoveManager.MoveEnded -= OnMoveEnded;
        MoveManager.SpinerPlaced -= OnSpinerPlaced;
        PlayerInput.PlayerStartedMove -= OnPlayerStartedMove;
        ScoreManager.GetScoresMultipleOfFive -= OnGetScoresMultipleOfFive;
        ScoreManager.GetScoresForSpecialDominoes -= OnGetScoresForSpecialDominoes;
    }

    void OnStartedGame(bool startWithLoading, bool thisIsRestart, bool thisIsContinue)
    {
        TooltipsView.HideAllTips();
        // Counted afresh for each start, so IsNewPlayer takes in the matches finished since the
        // last one.
        totalGamesCount = GameData.CalculateTotalGamesCount();
    }

    void OnEndedRoundOrGame(GameMode mode, GameState state)
    {
        TooltipsView.HideAllTips();
        // A fish outranks the mode's own tip, and it uses the basic panel rather than the
        // end-of-round one.
        if (StateManager.ThisIsFishState)
        {
            CheckToShowBasicTip(Tooltip.AnyFishState);
            return;
        }

        // In the block game a won round is explained by the opponent having no moves, and a lost
        // one by the player having none. Whole-game results, ties and other modes give null and so
        // no tip.
        Tooltip? tip = (mode, state) switch
        {
            (GameMode.BlockDominoes, GameState.PlayerWinRound) => Tooltip.BlockOpponentHasNoMoves,
            (GameMode.BlockDominoes, GameState.PlayerLoseRound) => Tooltip.BlockPlayerHasNoMoves,
            (GameMode.ClassicDomino, GameState.PlayerWinRound or GameState.PlayerLoseRound) => Tooltip.ClassicEndRound,
            _ => null,
        };
        if (tip is not null) CheckToShowEndOfRoundTip(tip.Value);
    }

    void OnPlayerNoMoreMoves(GameMode mode)
    {
        // In a fish the tip is left to OnEndedRoundOrGame. Modes other than block and classic show
        // nothing here.
        if (StateManager.ThisIsFishState) return;
        if (mode == GameMode.BlockDominoes) CheckToShowBasicTip(Tooltip.BlockPlayerHasNoMoves);
        else if (mode == GameMode.ClassicDomino) CheckToShowBasicTip(Tooltip.ClassicPlayerHasNoMoves);
    }

    void OnOpponentNoMoreMoves(GameMode mode)
    {
        if (StateManager.ThisIsFishState) return;
        // An empty bazaar brings up the block tip in any mode, since nothing can be drawn. In the
        // classic game, for example, the opponent gets ClassicOpponentHasNoMoves while dominoes
        // remain there and BlockOpponentHasNoMoves once they are gone.
        if (mode == GameMode.BlockDominoes || DominoController.CheckBazaarIsEmpty())
            CheckToShowBasicTip(Tooltip.BlockOpponentHasNoMoves);
        else if (mode == GameMode.ClassicDomino)
            CheckToShowBasicTip(Tooltip.ClassicOpponentHasNoMoves);
    }

    void OnInGameState()
    {
        // On the first move the tips stay, so those shown before the round are not wiped as play
        // begins.
        if (!MoveManager.ThisIsFirstMove) TooltipsView.HideAllTips();
    }

    void OnMoveEnded(WhoseMove whoMoveNow, bool moveIsPassed)
    {
        if (whoMoveNow == WhoseMove.PlayerMove) CheckToShowBasicTip(Tooltip.AnyPlayerTurn);
    }

    void OnSpinerPlaced(Domino spinner) => CheckToShowBasicTip(Tooltip.AllFiveFirstDouble);

    void OnPlayerStartedMove(Domino takenDomino)
    {
        TooltipsView.HideAllTips();
        // HideAllTips has already closed the special-dominoes card; the lighting belongs to the
        // table and must be ended by its own event.
        RequiresSpecialDominoLighting(false);
    }

    void OnGetScoresMultipleOfFive(Players side, int points)
    {
        // Stored before the tip is shown, because the view puts this number in place of
        // {EDGE_POINTS} in the text.
        MultipleOfFiveScore = points;
        CheckToShowBasicTip(side == Players.Player ? Tooltip.AllFivePlayerMultiple5 : Tooltip.AllFiveOpponentMultiple5);
    }

    void OnGetScoresForSpecialDominoes(Players side, int points)
    {
        // The same order holds here: the view reads this value for {POINTS}.
        SpecialDominoesScore = points;
        CheckToShowBasicTip(side == Players.Player
            ? Tooltip.AnyPlayerGetsScoresForSpecialDominoes
            : Tooltip.AnyOpponentGetsScoresForSpecialDominoes);
    }
}
