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
        int roll = App.Random.Next(100);
        int chance = whoTaken switch
        {
            WhoseMove.PlayerMove => RemoteConfig.GetInt(RemoteConfigParams.RIGHT_DOMINO_CHANCE_PLAYER),
            WhoseMove.OpponentMove => RemoteConfig.GetInt(RemoteConfigParams.RIGHT_DOMINO_CHANCE_COMPUTER),
            _ => 0,
        };
        bool mustFit = roll <= chance;
        TakeChoicenDominoFromBazaar(FindTheRightOrWrongDominoFromBazaar(takenDomino, whoTaken, mustFit), whoTaken);
    }

    public void SetReadyStateBazaarDominoes(bool toReady) => ChangeReadyStateInBazaarDominoes(toReady);

    /// <summary>On the computer's turn this also dims them or shows them in full.</summary>
    public void ChangeReadyStateInBazaarDominoes(bool isReady)
    {
        foreach (var domino in bazaarDominoes)
        {
            if (MoveManager.WhoMoveNow == WhoseMove.OpponentMove) domino.DominoView.ChangeAvailable(isReady);
            else domino.ChangeReadyStateTo(isReady);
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
        ChangeReadyStateInBazaarDominoes(false);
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
        // A draw of the player's that does not fit stays as its landing left it: greyed out and not to be picked up.
        if (fits || !isPlayer) domino.DominoView.ChangeAvailable(true);
        if (!isPlayer) domino.ChangeReadyStateTo(false);
        StateManager.SettlePosition();

        if (fits)
        {
            StateManager.ChangeGameState(GameState.InGame);
            if (!isPlayer) GameController.AIController.MakeMove();
        }
        else if (isPlayer && !CheckBazaarIsEmpty())
        {
            ChangeReadyStateInBazaarDominoes(true);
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
        _ when whoseHand == WhoseMove.Nobody => Vector3.Zero,
        _ => UI3DCanvas.ContainerOf(whoseHand).Position,
    };

    async Flow UI3DGameView_OnShowHideBazaar(bool bazaarIsOpen)
    {
        if (bazaarIsOpen) return;
        // The panel counts as shown until it has slid away, so this is normally the next frame.
        await Wait.Until(() => UI3DCanvas.BazzarIsOpened);
        ChangeReadyStateInBazaarDominoes(true);
    }
}
