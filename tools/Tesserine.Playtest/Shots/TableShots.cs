namespace Tesserine.Playtest;

sealed class TableShots : IShots
{
    public void Take(Action<Playthrough, string> save)
    {
        using var classic = Playthrough.InMatch(GameMode.ClassicDomino, GameLength.Long, seed: 3);
        save(classic.UntilPlayersTurn().Wait(1), "table-deal");

        classic.PlayUntil(() => classic.Laid >= 4 && classic.PlayableDominoes.Any(classic.FitsTwoEnds));
        classic.PickUp(classic.PlayableDominoes.First(classic.FitsTwoEnds))
            .MovePointer(new Vector2(760, 720), frames: 8).Wait(0.6f);
        save(classic, "table-drag");
        classic.MovePointer(new Vector2(540, 280), frames: 8).PointerUp();
        save(classic.PlayUntil(() => classic.CanDraw).Wait(0.6f), "table-bazaar");

        using var longRound = Playthrough.AtLongTable();
        save(longRound, "table-long");

        using var fives = Playthrough.AtTurnWhere(GameMode.AllFives, game =>
            game.Match.DominoController.GameFieldDominoes is [{ IsSpinner: true }, ..]
            && Enumerable.Range(0, 4).All(line =>
                game.Match.MoveManager.MoveHistory.Count(move => move.MoveIndex == line) >= 2));
        fives.PickUp(fives.PlayableDominoes.First()).MovePointer(new Vector2(900, 620), frames: 8);
        save(fives.Wait(0.6f), "table-allfives");
    }
}
