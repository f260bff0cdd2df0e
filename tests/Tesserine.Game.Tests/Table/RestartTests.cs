/*
 * Restarts matches at moments when something is still running, and checks that none of it reaches
 * the new deal. Each test first brings a match to its moment, by playing until a condition holds
 * or by dealing chosen hands, and then restarts it. Handlers that count or collect are attached
 * before the restart, so that late events of the old deal are caught too. AssertFreshDeal is the
 * check that several tests end with.
 */
namespace Tesserine.Game.Tests;

public class RestartTests
{
    static readonly string[] leftovers =
    [
        "DominoWord", "BoardBlocked", "RoundWon", "RoundLost", "RoundTie", "WinScore", "LoseScore", "Preview",
        "ArrowTips", "WinWindow", "LoseWindow", "Restarting",
    ];

    [Theory]
    [InlineData(GameMode.BlockDominoes, "DominoWord", 0.1f)]
    [InlineData(GameMode.BlockDominoes, "BoardBlocked", 0)]
    [InlineData(GameMode.BlockDominoes, "PlayerPasses", 0)]
    [InlineData(GameMode.BlockDominoes, "WinScore", 0)]
    [InlineData(GameMode.BlockDominoes, "WinScore", 2)]
    [InlineData(GameMode.BlockDominoes, "WinScore", 3.6f)]
    [InlineData(GameMode.BlockDominoes, "RoundLost", 0)]
    [InlineData(GameMode.ClassicDomino, "BazaarDraw", 0)]
    [InlineData(GameMode.AllFives, "TargetReached", 0)]
    public void Nothing_that_a_restart_cuts_short_acts_on_the_new_deal(GameMode mode, string moment, float secondsLater)
    {
        // Two moments are known by the match state, and every other name is that of something on
        // screen. Laid > 0 keeps a state of None on an empty table from counting as the target
        // reached.
        using var game = Playthrough.InMatchWhere(mode, it => moment switch
        {
            "BazaarDraw" => it.MatchState == GameState.OpponentNoMoreMoves,
            "TargetReached" => it.MatchState == GameState.None && it.Laid > 0,
            _ => it.IsShown(moment),
        });

        AssertFreshDeal(game.Wait(secondsLater).RestartFromMenu());
    }

    [Fact]
    public void A_round_cut_short_in_its_end_leaves_the_next_rounds_end_to_that_round()
    {
        // The next deal of this match goes to the player, so a lost round's banner would stand out.
        using var game = Playthrough.InMatchWhere(
            GameMode.BlockDominoes, it => it.MatchState == GameState.PlayerLoseRound && it.IsShown("WinScore"));
        HashSet<string> banners = [];
        // Looks at every step from before the restart on, so even a banner shown for one step is
        // kept; the set must end up with the new round's banner alone.
        game.Stepped += () => banners.UnionWith(new[] { "RoundWon", "RoundLost", "RoundTie" }.Where(game.IsShown));

        game.RestartFromMenu().PlayRound().Until(() => game.Match.UiGameViewController.EndRoundViewIsShown);

        var banner = game.MatchState switch
        {
            GameState.PlayerWinRound => "RoundWon",
            GameState.PlayerLoseRound => "RoundLost",
            _ => "RoundTie",
        };
        Assert.Equal([banner], banners);
    }

    [Fact]
    public void A_restart_while_a_drawn_domino_flies_to_the_hand_deals_the_whole_set_afresh()
    {
        // [5|5] and the opponent's [5|6] leave 5 and 6 as the ends, and [0|0] fits neither, so the
        // player has to draw.
        using var game = Positions.Deal(GameMode.ClassicDomino, "55 00", "56 11");
        var dominoes = game.Match.DominoController;
        game.Tap("55").UntilPlayersTurn();
        int handed = 0;
        dominoes.PlayerTookedDominoInHand += () => handed++;

        game.Press(dominoes.BazaarDominoes[0]);
        game.Match.UiGameViewController.RestartGameButtonPressed();
        // The second after the seventh landing gives a stray eighth time to arrive; the old
        // flight, if it still reported, would make the count 8.
        game.Until(() => handed >= Constants.START_DOMINO_COUNT).Wait(1);

        Assert.Equal(Constants.START_DOMINO_COUNT, handed);
        TableCheck.CheckSet(game.Match);
        Assert.Equal(
            (7, 7, 14), (dominoes.PlayerDominoes.Count, dominoes.OpponentDominoes.Count, dominoes.BazaarDominoes.Count));
    }

    [Fact]
    public void A_restart_with_the_bazaar_open_announces_its_closing_once()
    {
        using var game = Playthrough.InMatchWhere(GameMode.ClassicDomino, it => it.CanDraw);
        List<bool> announced = [];
        // Attached once the bazaar is already open: the first restart adds the one false, and the
        // second finds it closed and must add nothing.
        game.Match.UI3DCanvas.ShowHideBazaar += announced.Add;

        game.RestartFromMenu().Wait(1).RestartFromMenu().Wait(1);

        Assert.Equal([false], announced);
        Assert.False(game.Match.UI3DCanvas.BazzarIsOpened);
    }

    [Fact]
    public void A_restart_with_a_domino_in_the_air_takes_its_arrows_and_previews_away()
    {
        using var game = Playthrough.InMatchWhere(
            GameMode.AllFives, it => it.Laid > 1 && it.PlayableDominoes.Any(it.FitsTwoEnds));
        game.Wait(0.5f).Click(game.ScreenPoint(game.PlayableDominoes.First(game.FitsTwoEnds).Node)).Wait(0.3f);
        // Makes sure that arrows and previews were up, or the check after the restart would prove
        // nothing.
        Assert.True(game.IsShown("ArrowTips") && game.IsShown("Preview"));

        AssertFreshDeal(game.RestartFromMenu());
    }

    [Fact]
    public void The_restart_button_works_again_when_the_menu_is_opened_by_key_and_after_a_finished_match()
    {
        using var game = Playthrough.AtEndWindow(GameState.PlayerLoseGame);
        int restarts = 0;
        // The second argument tells a restart from other starts; Play Again gives one and the two
        // menu restarts one each, hence 3.
        game.Match.StateManager.StartedGame += (_, isRestart, _) => restarts += isRestart ? 1 : 0;

        game.Press("PlayAgain").Wait(1);
        game.Escape().Press("GameMenuWindow/Restart").Wait(1);
        game.Escape().Press("GameMenuWindow/Restart").Until(() => restarts == 3);
        AssertFreshDeal(game.Step(2));
    }

    static void AssertFreshDeal(Playthrough game)
    {
        var dominoes = game.Match.DominoController;
        // Twelve looks half a second apart cover six seconds. The wait runs once per pass, and the
        // names are then all checked at that one moment.
        for (int i = 0; i < 12; i++)
            Assert.DoesNotContain(leftovers, game.Wait(0.5f).IsShown);

        Assert.Equal(("1", "0"), (game.TextOf("RoundNumber"), game.TextOf("InfoArea/PlayerPanel/Score")));
        Assert.Equal(Constants.START_DOMINO_COUNT, dominoes.PlayerDominoes.Count);
        Assert.All(dominoes.PlayerDominoes, domino =>
        {
            Assert.Equal(TableLayout.PlayerHandY, game.ScreenPoint(domino.Node).Y, tolerance: 20);
            Assert.Equal(1, domino.DominoView.DominoMeshRend.Material.Color.A);
        });
        Assert.All(dominoes.OpponentDominoes, domino =>
            Assert.Equal(TableLayout.OpponentHandY, game.ScreenPoint(domino.Node).Y, tolerance: 20));
        game.PlayUntil(() => game.Laid >= 3);
    }
}
