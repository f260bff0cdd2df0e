/*
 * Builds the tweens that ShowRoundEffects chains and awaits. The whole chain is put together
 * before it plays, so the body of each method runs at that moment: the targets, the dominoes to
 * gather and fade, and the winner are read then. Only the tweens and the callbacks wait for their
 * turn.
 */
namespace Tesserine.Game.Table;

// The steps of a round's end: both hands are laid open, gathered up and turned into points.
public sealed partial class EffectsManager
{
    /// <summary>The share of the way to the camera by which the opponent's small dominoes are lifted.</summary>
    const float OpponentHandLift = 0.68f;

    const float ScoreIconsPauseSeconds = 1.3f;

    IEnumerable<Domino> BothHands => DominoController.PlayerDominoes.Concat(DominoController.OpponentDominoes);

    Sequence ShowPlayerAndOpponentDominoes() => Together(
        MoveHand(DominoController.PlayerDominoContainer, Players.Player),
        MoveHand(DominoController.OpponentDominoContainer, Players.Opponent),
        ShowPlayerDominoes(DominoController.PlayerDominoes),
        ShowOpponentDominoes(DominoController.OpponentDominoes));

    Tween MoveHand(Node container, Players side) =>
        container.MoveTo(CalculateTargetForMoveDominoesToCenter(side), DominoAnimationDuration);

    /// <summary>
    /// The camera's position is part of the opponent's target, so ShowRoundEffects first waits
    /// until the camera is at rest. With the end point at height 0 and the camera at 10, the hand
    /// stops at 6.8.
    /// </summary>
    Vector3 CalculateTargetForMoveDominoesToCenter(Players forWhom)
    {
        var hands = UI3DCanvas;
        return forWhom == Players.Player
            ? hands.PlayerHandEndGamePoint.Position
            : Vector3.Lerp(hands.OpponentHandEndGamePoint.Position, Camera.Main!.Node.Position, OpponentHandLift);
    }

    /// <summary>
    /// Takes off the greying so that the whole hand can be read, in a callback, so that it happens
    /// when the chain plays and not when it is built.
    /// </summary>
    Sequence ShowPlayerDominoes(IEnumerable<Domino> dominoesToShow) => this.Sequence().AppendCallback(() =>
    {
        foreach (var domino in dominoesToShow) domino.DominoView.ChangeAvailable(true);
    });

    Sequence ShowOpponentDominoes(IEnumerable<Domino> dominoesToShow) => Together(dominoesToShow.Select(domino =>
    {
        var view = domino.DominoView;
        view.ShowPlayer3DModel();
        view.SwitchShadow(false);
        // Face down at once, so that the turn that follows has a face to uncover.
        view.RotateDominoOn180(false);
        return view.RotateDominoToShowValuesWithAnimation(DominoAnimationDuration);
    }));

    Sequence ShiftPlayerAndOpponentDominoesToCenterPoint() =>
        Together(BothHands.Select(domino => domino.DominoView.ShiftToCenterPointAnimation(DominoAnimationDuration)));

    Sequence DominosDisappearance() =>
        Together(BothHands.Select(domino => domino.DominoView.FadeDomino(DominoAnimationDuration)));

    Sequence ShowAndMoveScoreIcons()
    {
        // The state decides, not the method that started the effects, since a win and a loss run
        // the same steps. A tie falls to Nobody.
        var whoWin = StateManager.CurrentGameState switch
        {
            GameState.PlayerWinRound => WhoseMove.PlayerMove,
            GameState.PlayerLoseRound => WhoseMove.OpponentMove,
            _ => WhoseMove.Nobody,
        };
        return this.Sequence()
            .Append(ScoreManager.ShowWinLoseScoreIcons(whoWin))
            .AppendInterval(ScoreIconsPauseSeconds)
            .Append(ScoreManager.MoveWinLoseScoreIcons(whoWin));
    }

    /// <summary>
    /// Inserting each tween at 0 starts them together, so the result lasts as long as its longest
    /// member.
    /// </summary>
    Sequence Together(params IEnumerable<Tween> tweens) =>
        tweens.Aggregate(this.Sequence(), (all, tween) => all.Insert(0, tween));
}
