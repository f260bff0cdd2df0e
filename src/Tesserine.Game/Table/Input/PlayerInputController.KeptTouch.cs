namespace Tesserine.Game.Table;

// The hand is ready to play while the round's opening banners run, but the turn is handed over only after them: a
// domino touched meanwhile is kept, and taken up then, as if it had been touched at that moment.
public sealed partial class PlayerInputController
{
    Domino? keptTouch;
    bool isKeptTouchReleased;

    void KeepTouch(Domino domino)
    {
        if (StateManager.CurrentGameState != GameState.InGame || !DominoController.PlayerDominoes.Contains(domino))
            return;
        (keptTouch, isKeptTouchReleased) = (domino, false);
    }

    async Flow TakeKeptTouch()
    {
        // So that the rest of the table has heard first that the turn is the player's.
        await Wait.NextFrame();
        var domino = keptTouch;
        keptTouch = null;
        if (domino is not { IsReadyToUse: true } || currentDominoTaken is not null) return;
        if (MoveManager.WhoMoveNow != WhoseMove.PlayerMove || StateManager.CurrentGameState != GameState.InGame) return;
        if (!DominoController.PlayerDominoes.Contains(domino)) return;

        PlayerStartingMove(domino);
        if (!isKeptTouchReleased) return;
        // Let go already, as a quick tap is: the domino is released as the table's own release would.
        domino.ChangeReadyStateTo(false);
        domino.SetInMoveDominoState(false);
        Release(domino).Forget();
    }
}
