namespace Tesserine.Game.Table;

/// <summary>The tips of the table. Each one's term is "Tooltip/" and its name.</summary>
public enum Tooltip
{
    AnyStartGame,
    AnyPlayerTurn,
    AnyOpponentTurn,
    AnyFishState,
    ClassicOpponentHasNoMoves,
    ClassicPlayerHasNoMoves,
    ClassicEndRound,
    BlockOpponentHasNoMoves,
    BlockPlayerHasNoMoves,
    AllFiveFirstDouble,
    AllFiveOpponentMultiple5,
    AllFivePlayerMultiple5,
    AnyPlayerGetsScoresForSpecialDominoes,
    AnyOpponentGetsScoresForSpecialDominoes,
    FirstRoundsWinningConditions,

    /// <summary>Has no term: this tip is a card of its own.</summary>
    FirstGameSpecialDominoes,
    TargetReached,
}
