namespace Tesserine.Game.Match;

// Draws are steered: a roll decides whether the domino will fit, and the one touched is swapped if it must be.
public sealed partial class DominoController
{
    /// <summary>World units from a lone domino in a hand to where the next one lands.</summary>
    const float HandStep = 0.36f;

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
            .MoveDominoFromBazaarToHand(whoTaken, GetHandGlobalPos(whoTaken), UI3DCanvas.ContainerOf(whoTaken))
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

    /// <summary>
    /// One step further along the row than the hand's last domino, at the hand's scale of this moment: the hand
    /// shrinks for the new domino once it has come.
    /// </summary>
    Vector3 GetHandGlobalPos(WhoseMove whoseHand) => HandOf(whoseHand) switch
    {
        [.., var secondLast, var last] => last.Node.Position + (last.Node.Position - secondLast.Node.Position),
        [var only] => only.Node.Position + Vector3.UnitX * HandStep,
        _ => UI3DCanvas.ContainerOf(whoseHand).Position,
    };

    void OnShowHideBazaar(bool bazaarIsOpen)
    {
        if (!bazaarIsOpen) SetReadyStateBazaarDominoes(true);
    }
}
