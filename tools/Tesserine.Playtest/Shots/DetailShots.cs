namespace Tesserine.Playtest;

/// <summary>Moments that play seldom reaches by itself, set up to show how the table looks at them.</summary>
sealed class DetailShots : IShots
{
    public void Take(Action<Playthrough, string> save)
    {
        OpponentDraws(save);
        Passes(save);
        Sums(save);
        WhichEnd(save);
        BoatPrice(save);
        NextMatchPrint(save);
        SpecialDominoesInSkin(save);
        ZeroSum(save);
        LostBlockRound(save);
        RestartedRound(save);
    }

    /// <summary>A match of All Fives with points on both sides, restarted from the menu: its banner, then its deal.</summary>
    static void RestartedRound(Action<Playthrough, string> save)
    {
        using var game = Playthrough.InMatch(GameMode.AllFives, GameLength.Long, seed: 1);
        var scores = game.Match.ScoreManager;
        game.PlayUntil(() => scores.TotalPlayerScore > 0 && scores.TotalOpponentScore > 0).UntilPlayersTurn();
        save(game.Wait(0.5f), "detail-restart-before");
        game.RestartFromMenu().Until(() => game.Match.TooltipManager.ShowingStartTipInProgress);
        save(game.Wait(0.5f), "detail-restart-banner");
        save(game.Until(() => !game.Match.TooltipManager.ShowingStartTipInProgress).Wait(1), "detail-restart-start");
    }

    /// <summary>The tip after a lost round of Block, which is also the one for a pass.</summary>
    static void LostBlockRound(Action<Playthrough, string> save)
    {
        using var game = Playthrough.InMatchWhere(GameMode.BlockDominoes,
            it => it.MatchState == GameState.PlayerLoseRound && !it.Match.StateManager.ThisIsFishState);
        save(game.Until(() => game.IsShown("EndOfRoundTip")).Wait(0.5f), "detail-lost-round-tip");
    }

    /// <summary>On the ends 1 and 0 that the opponent leaves, [0|1] makes 0 on one and 2 on the other.</summary>
    static void ZeroSum(Action<Playthrough, string> save)
    {
        using var game = Positions.Deal(GameMode.AllFives, "14 01 15", "04 22 33").Tap("14").UntilPlayersTurn();
        save(game.PickUp(game.Piece("01")).Wait(0.6f), "detail-sum-zero");
    }

    static void SpecialDominoesInSkin(Action<Playthrough, string> save)
    {
        using var game = Playthrough.InMatchWhere(GameMode.BlockDominoes, it => it.IsShown("SpecialDominoesTip"),
            Playthrough.Returning(record: player => player.CurrentDominoSkinID = 3));
        save(game.Wait(0.5f), "detail-special-dominoes");
    }

    /// <summary>The print on the table in the last round of a match, then in the first of the next.</summary>
    static void NextMatchPrint(Action<Playthrough, string> save)
    {
        using var game = Playthrough.AtEndWindow(GameState.PlayerLoseGame);
        save(game, "detail-print-last-round");
        save(game.Press("PlayAgain").Until(() => game.Laid == 0 && !game.MatchState.IsMatchEnd).Wait(1.1f),
            "detail-print-again");
        game.PlayUntil(() => game.MatchState.IsMatchEnd).UntilEndWindow();
        save(game, "detail-print-last-round-2");
        game.Press("SecondStage/MainMenu").UntilMenuRests().StartFromMenu(GameMode.BlockDominoes, GameLength.Short);
        save(game.Wait(1.1f), "detail-print-from-menu");
    }

    /// <summary>The lighthouse's pier and cottage are mended, so the boat is next.</summary>
    static void BoatPrice(Action<Playthrough, string> save)
    {
        using var game = Playthrough.InMenu(coins: 5000, record: Playthrough.Renovated(14, 1));
        save(game.Wait(1), "detail-boat-repair");
        save(game.ZoomToNextStage().Wait(1), "detail-boat-price");
    }

    /// <summary>
    /// [4|6] fits both ends of [4|5] [5|5] [5|6], which lie far apart: let go on the double, it waits there while
    /// the hints pulse. Then the back key over the rules.
    /// </summary>
    static void WhichEnd(Action<Playthrough, string> save)
    {
        using var game = Positions.Deal(GameMode.BlockDominoes, "55 56 45 46 11", "22 33 01");
        game.Tap("55").Tap("56").Press(game.Hints()[1]).Tap("45").UntilPlayersTurn();
        var domino = game.Piece("46");
        game.PickUp(domino).MovePointer(game.ScreenPoint(game.Piece("55").Node), frames: 8).Step(10).PointerUp();
        save(game.Wait(0.6f), "detail-which-end");
        save(game.Press(game.Hints()[0]).Press("TopBar/Rules").Escape().Wait(0.4f), "detail-menu-over-rules");
    }

    /// <summary>Sums at their places among the lines of a long round, where a line may run under them.</summary>
    static void Sums(Action<Playthrough, string> save)
    {
        using var game = Playthrough.InMatch(GameMode.AllFives, GameLength.Long, seed: 1);
        game.PlayUntil(() => game.Laid >= 10).UntilPlayersTurn();
        foreach (var (domino, index) in game.PlayableDominoes.ToList().Select((domino, index) => (domino, index)))
        {
            save(game.PickUp(domino).Wait(0.6f), $"detail-sums-{index}");
            game.Step(20).PointerUp().Wait(0.6f);
        }
    }

    static void Passes(Action<Playthrough, string> save)
    {
        foreach (string side in new[] { "Player", "Opponent" })
        {
            using var game = Playthrough.InMatchWhere(
                GameMode.BlockDominoes, it => it.Laid >= 10 && it.IsShown($"{side}Passes"));
            save(game.Wait(0.3f), $"detail-{side.ToLowerInvariant()}-passes");
        }
    }

    /// <summary>The player holds every 6 and opens with [6|6], so the opponent draws the whole bazaar.</summary>
    static void OpponentDraws(Action<Playthrough, string> save)
    {
        using var game = Positions.Deal(GameMode.ClassicDomino, "66 06 16 26 36 46 56", "00 01 02 03 04 05 11");
        var dominoes = game.Match.DominoController;
        var hand = dominoes.OpponentDominoes;
        bool flying = false;
        dominoes.TookDominoFromBazaar += () => flying = true;
        dominoes.OpponentTookedDominoInHand += () => flying = false;
        game.Tap("66");
        foreach (int count in new[] { 10, 12 })
        {
            // Near the end of its flight, a step past the row, before the hand shrinks for it.
            save(game.Until(() => hand.Count == count - 1 && flying).Wait(0.35f), $"detail-opponent-{count}-drawing");
            save(game.Until(() => hand.Count == count).Step(2), $"detail-opponent-{count}");
        }
    }
}
