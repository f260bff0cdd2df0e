/*
 * Saves the table at moments that only play can reach: a deal, a drag, a choice of ends, a pass, a
 * long round and the skins. Matches are played on until a condition holds, and fixed seeds are
 * given where a certain course of play is wanted. DropOnTheMiddle finishes a drag begun by its
 * caller, and Skins takes one picture per skin for a sheet.
 */
namespace Tesserine.Playtest;

sealed class TableShots : IShots
{
    public void Take(Action<Playthrough, string> save)
    {
        using var classic = Playthrough.InMatch(GameMode.ClassicDomino, GameLength.Long, seed: 3);
        save(classic.UntilPlayersTurn().Wait(1), "table-deal");

        // Waits for a domino that fits two ends, since only a drop that leaves a choice gives the
        // "table-choose" picture.
        classic.PlayUntil(() => classic.Laid >= 4 && classic.PlayableDominoes.Any(classic.FitsTwoEnds));
        classic.PickUp(classic.PlayableDominoes.First(classic.FitsTwoEnds))
            .MovePointer(new Vector2(760, 720), frames: 8).Wait(0.6f);
        save(classic, "table-drag");
        DropOnTheMiddle(classic, save, "table-choose");
        save(classic.PlayUntil(() => classic.CanDraw).Wait(0.6f), "table-bazaar");
        save(classic.PlayUntil(() => classic.IsShown("EndOfRoundTip")).Wait(0.5f), "table-round-end");

        using var longRound = Playthrough.AtLongTable();
        save(longRound, "table-long");

        using var fives = Playthrough.AtTurnWhere(GameMode.AllFives, game =>
            game.Match.DominoController.GameFieldDominoes is [{ IsSpinner: true }, ..]
            && Enumerable.Range(0, 4).All(line =>
                game.Match.MoveManager.MoveHistory.Count(move => move.MoveIndex == line) >= 2));
        fives.PickUp(fives.PlayableDominoes.First()).MovePointer(new Vector2(900, 620), frames: 8);
        save(fives.Wait(0.6f), "table-allfives");
        DropOnTheMiddle(fives, save, "table-allfives-choose");

        using var block = Playthrough.InMatch(GameMode.BlockDominoes, GameLength.Long, seed: 2);
        block.PlayUntil(() => block.Match.TooltipManager.TooltipsView.ShownBasicTip == Tooltip.BlockPlayerHasNoMoves);
        save(block.Wait(0.5f), "table-pass");

        Skins(save);
    }

    /// <summary>Lets the held domino go on the first domino of the round, and, when it is asked for, chooses an end.</summary>
    static void DropOnTheMiddle(Playthrough game, Action<Playthrough, string> save, string name)
    {
        // The caller must already have picked up a domino; this moves the pointer on and releases
        // it.
        var middle = game.ScreenPoint(game.Match.DominoController.GameFieldDominoes[0].Node);
        game.MovePointer(middle, frames: 8).Step(10).PointerUp().Wait(0.6f);
        // Without a choice to make, no picture is saved.
        if (!game.Match.PlayerInput.PlayerChoosesMove) return;
        save(game, name);
        // Takes the first hint, so that the move is finished and play can go on.
        game.Click(game.ScreenPoint(game.Hints()[0].Node)).Wait(0.6f);
    }

    /// <summary>One hand, part of which cannot be played, in every skin; the shots command sheets them together.</summary>
    static void Skins(Action<Playthrough, string> save)
    {
        using var game = Playthrough.InMatch(GameMode.BlockDominoes, GameLength.Long, seed: 5);
        // Stops at a hand with both playable and unready dominoes, so that each picture shows the
        // two looks.
        game.PlayUntil(() => game.PlayableDominoes.Any()
            && game.Match.DominoController.PlayerDominoes.Any(domino => !domino.IsReadyToUse));
        // OfType drops the nulls from nodes that have no ShopItem.
        var cells = game.App.Scenes.Root.Subtree().Select(node => node.Get<ShopItem>()).OfType<ShopItem>()
            .Where(cell => cell.ItemType == ShopItemType.DominoSkin).ToList();
        // The index doubles as the shop item's ID. Single throws if a skin has no cell or more
        // than one.
        for (int skin = 0; skin < DominoSkins.All.Count; skin++)
        {
            // As the table's own shop puts on a skin, so that the hand stays as it is.
            game.Match.CustomizationController.ApplyItem(cells.Single(cell => cell.ID == skin));
            // The slash puts these pictures in a folder of their own, and the leading number
            // orders them on the sheet.
            save(game.Step(2), $"table-skins/{skin}-{DominoSkins.All[skin].Name}");
        }
    }
}
