namespace Tesserine.Game.Match;

// Draws are steered: a roll decides whether the domino will fit, and the one touched is swapped if it must be.
public sealed partial class DominoController
{
    /// <summary>As a drawn domino sets off for its hand, before it lands there.</summary>
    public event Action TookDominoFromBazaar = delegate { };

    public Domino GetRandomDominoFromBazaar() => App.Random.Pick(bazaarDominoes);

    public void TakeDominoFromBazaar(Domino takenDomino, WhoseMove whoTaken)
    {
        int chance = RemoteConfig.GetInt(whoTaken == WhoseMove.PlayerMove
            ? RemoteConfigParams.RIGHT_DOMINO_CHANCE_PLAYER
            : RemoteConfigParams.RIGHT_DOMINO_CHANCE_COMPUTER);
        bool mustFit = App.Random.Next(100) <= chance;
        TakeChoicenDominoFromBazaar(FindTheRightOrWrongDominoFromBazaar(takenDomino, whoTaken, mustFit), whoTaken);
    }

    /// <summary>On the computer's turn this also dims them or shows them in full.</summary>
    public void SetReadyStateBazaarDominoes(bool toReady)
    {
        foreach (var domino in bazaarDominoes)
        {
            if (MoveManager.WhoMoveNow == WhoseMove.OpponentMove) domino.DominoView.ChangeAvailable(toReady);
            else domino.ChangeReadyStateTo(toReady);
        }
    }

    Domino FindTheRightOrWrongDominoFromBazaar(Domino takenDomino, WhoseMove whoTaken, bool mustFit)
    {
        if (Fits(takenDomino) == mustFit) return takenDomino;

        // Only the player's draws may reach into the other hand.
        var other = bazaarDominoes.Concat(whoTaken == WhoseMove.PlayerMove ? opponentDominoes : [])
            .FirstOrDefault(domino => Fits(domino) == mustFit);
        if (other is not null) SwapDominoes(takenDomino, other);
        return other ?? takenDomino;
    }

    void SwapDominoes(Domino takenDomino, Domino dominoToSwap)
    {
        var places = (dominoToSwap.Node.LocalPosition, takenDomino.Node.LocalPosition);
        if (opponentDominoes.Remove(dominoToSwap))
        {
            DrawDominoToBazaar(dominoToSwap);
            bazaarDominoes.Remove(takenDomino);
            DrawDominoToOpponent(takenDomino);
        }

        (takenDomino.Node.LocalPosition, dominoToSwap.Node.LocalPosition) = places;
    }

    void TakeChoicenDominoFromBazaar(Domino takenDomino, WhoseMove whoTaken)
    {
        SetReadyStateBazaarDominoes(false);
        takenDomino.DominoView.ChangeAvailable(true);
        takenDomino.ChangeReadyStateTo(false);
        takenDomino.DominoView
            .MoveDominoFromBazaarToHand(whoTaken, UI3DCanvas.MakeRoomInHand(whoTaken), UI3DCanvas.ContainerOf(whoTaken))
            .OnComplete(() => FinishDraw(takenDomino, whoTaken));
        TookDominoFromBazaar();
    }

    void FinishDraw(Domino domino, WhoseMove whoTaken)
    {
        bool isPlayer = whoTaken == WhoseMove.PlayerMove, fits = Fits(domino);
        bazaarDominoes.Remove(domino);
        (isPlayer ? playerDominoes : opponentDominoes).Add(domino);
        domino.DominoView.ChangeAvailable(fits || !isPlayer);
        domino.ChangeReadyStateTo(fits && isPlayer);
        StateManager.SettlePosition();

        if (fits)
        {
            StateManager.ChangeGameState(GameState.InGame);
            if (!isPlayer) GameController.AIController.MakeMove();
        }
        else if (isPlayer && !CheckBazaarIsEmpty())
        {
            SetReadyStateBazaarDominoes(true);
        }
        else
        {
            if (CheckBazaarIsEmpty()) UI3DCanvas.OpenCloseBazaar(false);
            StateManager.ChangeGameState(isPlayer ? GameState.PlayerNoMoreMoves : GameState.OpponentNoMoreMoves);
        }

        (isPlayer ? PlayerTookedDominoInHand : OpponentTookedDominoInHand)();
    }

    void OnShowHideBazaar(bool bazaarIsOpen)
    {
        if (!bazaarIsOpen) SetReadyStateBazaarDominoes(true);
    }
}
