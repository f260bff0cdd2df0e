/*
 * Gives the table's interface match components with almost no behaviour: methods are empty or
 * return fixed or blank results, and the tweens ignore the seconds they are given. A DominoView is
 * reached through its Domino, and both hands start empty and hold only what callers add. No event
 * is raised here, and only the declaring class could raise it, so subscribers are not called.
 */
namespace Tesserine.Game.Match;

// Placeholders with only what the table's interface needs of the match. The real classes replace this file.
public sealed class Domino : Component
{
    public required DominoView DominoView { get; init; }
}

public sealed class DominoView : Component
{
    public void ChangeAvailable(bool isAvailable) { }
    public void ShowPlayer3DModel() { }
    public void SwitchShadow(bool toEnable) { }
    public void RotateDominoOn180(bool toOrigin) { }
    public Tween RotateDominoToShowValuesWithAnimation(float seconds) => this.Sequence();
    public Tween ShiftToCenterPointAnimation(float seconds) => this.Sequence();
    public Tween FadeDomino(float seconds) => this.Sequence();
}

public sealed class DominoController : Component
{
    public List<Domino> PlayerDominoes { get; } = [];
    public List<Domino> OpponentDominoes { get; } = [];
    /// <summary>
    /// Both containers are this component's own node, so moving one hand's container moves the
    /// other's too.
    /// </summary>
    public Node PlayerDominoContainer => Node;
    public Node OpponentDominoContainer => Node;

    public bool CheckBazaarIsEmpty() => true;
    public bool IsThereASpecialDominoesInThePlayerHand() => true;
}

public sealed class MoveManager : Component
{
    public bool ThisIsFirstMove { get; set; }

    public event Action<WhoseMove, bool> MoveEnded = delegate { };
    public event Action<Domino> SpinerPlaced = delegate { };

    /// <summary>
    /// Each call builds a new empty list, so anything a caller adds to it is gone at the next call.
    /// </summary>
    public List<Move> GetAvailableMovesForTakenDomino() => [];
}

public sealed class ScoreManager : Component
{
    /// <summary>
    /// Looked up by tag at each read; the null-forgiving mark checks nothing at run time.
    /// </summary>
    public GameController GameController => FindByTag<GameController>(Tags.GAME_CONTROLLER)!;
    public int RoundNumber => 1;
    public int CurrentMaxScoreInRound => 0;

    public event Action<Players, int> GetScoresMultipleOfFive = delegate { };
    public event Action<Players, int> GetScoresForSpecialDominoes = delegate { };

    public void SetScoreCounterTick() { }
    public Sequence ShowWinLoseScoreIcons(WhoseMove whoWin) => this.Sequence();
    public Sequence MoveWinLoseScoreIcons(WhoseMove whoWin) => this.Sequence();
}

public sealed class PlayerInputController : Component
{
    public event Action<Domino> PlayerStartedMove = delegate { };
    public event Action<Domino, bool> PlayerEndedMove = delegate { };
}

public sealed class CameraController : Component
{
    public bool CameraIsMoving => false;
}

public sealed class UI3DGameViewController : Component
{
    public Node PlayerHandEndGamePoint => Node;
    public Node OpponentHandEndGamePoint => Node;
}
