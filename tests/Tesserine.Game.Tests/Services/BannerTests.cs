/*
 * Checks when the banner on the screen and the print on the table appear, and when they go. The
 * completed rounds and the remote values are set before the launch, and a match is then played to
 * the moment in question. Neither shows at once when a round begins, so the tests let game time
 * pass before they read both through Banners; 1.1 s is enough.
 */
using static Tesserine.Game.Data.RemoteConfigParams;

namespace Tesserine.Game.Tests;

public class BannerTests
{
    /// <summary>
    /// The gate holds back both: 4 rounds under a gate of 5 show nothing. Past it, the frequency
    /// concerns only the table: at 2, the print shows after 6 rounds and not after 7, and at 0 it
    /// never shows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, true, true)]
    [InlineData(4, 5, 1, false, false)]
    [InlineData(6, 5, 2, true, true)]
    [InlineData(7, 5, 2, true, false)]
    [InlineData(0, 0, 0, true, false)]
    public void Both_banners_wait_for_the_gate_and_the_one_on_the_table_keeps_its_rhythm(
        int rounds, int gate, int frequency, bool onScreen, bool onTable)
    {
        var setup = new Setup { BeforeFirstLaunch = app => app.Settings.SetInt(PP.COMPLETE_ROUNDS_COUNT, rounds) }
            .WithRemote((NO_BANNER_ROUNDS, gate), (IN_SCENE_PLACEMENT_FREQUENCY, frequency));
        using var game = Playthrough.InMatch(GameMode.BlockDominoes, setup: setup);

        Assert.Equal((onScreen, onTable), Banners(game.Wait(1.1f)));
    }

    [Fact]
    public void The_next_round_reloads_the_banner_and_decides_the_table_anew()
    {
        var setup = new Setup().WithRemote((IN_SCENE_PLACEMENT_FREQUENCY, 2));
        using var game = Playthrough.InMatch(GameMode.BlockDominoes, GameLength.Long, setup: setup).PlayRound();
        Assert.Equal((true, true), Banners(game));

        // Half a second into the new round both are gone. By 1.1 s the screen's banner is back,
        // but one completed round at a frequency of 2 leaves the table empty.
        Assert.Equal((false, false), Banners(game.Until(() => !game.MatchState.IsRoundEnd).Wait(0.5f)));
        Assert.Equal((true, false), Banners(game.Wait(0.6f)));
    }

    /// <summary>
    /// 0.2 s leaves the table before the banner is due, 3 s while it is showing.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(3)]
    public void The_banner_never_follows_into_the_menu(float secondsAtTable)
    {
        using var game = Playthrough.InMatch(GameMode.BlockDominoes).Wait(secondsAtTable);

        game.Match.StateManager.BackToMainMenu();

        // The further 2 s in the menu would reveal a banner whose delay had gone on running.
        Assert.False(game.UntilMenuRests().Wait(2).IsShown("BannerAd"));
    }

    [Fact]
    public void The_banner_lies_clear_of_the_hand_and_opens_a_card_that_closes_at_once()
    {
        using var game = Playthrough.InMatch(GameMode.BlockDominoes).UntilPlayersTurn().Wait(2);
        var camera = game.Get<Camera>();

        // The lowest screen point of the player's visible dominoes. Inactive nodes are left out,
        // and OfType drops the nulls of nodes without a mesh.
        float lowest = game.Match.DominoController.PlayerDominoes
            .SelectMany(domino => domino.Node.Subtree()).Where(node => node.IsActiveInHierarchy)
            .Select(node => node.Get<MeshRenderer>()).OfType<MeshRenderer>()
            .Min(mesh => camera.WorldToScreenPoint(mesh.Bounds.Min).Y);

        Assert.True(lowest > game.Find("BannerAd").ScreenRect.Max.Y);
        // The card must stay open long enough to be seen by the next check.
        game.ClosesInterstitials = false;
        Assert.NotNull(game.Press("BannerAd").Ad);
        // One Escape is enough here, whereas an interstitial stays closed to it for two seconds.
        Assert.Null(game.Escape().Ad);
    }

    [Fact]
    public void A_subscription_ends_both_banners_at_once_and_after_a_relaunch_but_not_the_rewarded_ads()
    {
        using var game = Playthrough.InMenu().OpenTable().Wait(2);
        Assert.Equal((true, true), Banners(game));

        IAPManager.Instance.BuyWeekSubscription();
        Assert.Equal((false, false), Banners(game.Press("PurchaseSheet/Confirm")));

        // Coins are read after the relaunch, so the 50 can only come from the rewarded ad, which a
        // subscriber may still watch.
        int coins = game.Relaunch().Player.Coins;
        Assert.Equal(coins + 50, game.Press("Store").Press("WatchAd").WatchAd().Player.Coins);
        Assert.Equal((false, false), Banners(game.OpenTable().Wait(2)));
    }

    [Fact]
    public void The_print_on_the_table_goes_through_the_house_ads_from_round_to_round()
    {
        using var game = Playthrough.InMatch(GameMode.BlockDominoes, GameLength.Long).Wait(1.1f);
        List<string> titles = [game.TextOf("TableAd/Title")];
        for (int round = 0; round < 2; round++)
        {
            game.PlayRound().Until(() => !game.MatchState.IsRoundEnd).Wait(1.1f);
            titles.Add(game.TextOf("TableAd/Title"));
        }

        Assert.Equal(3, titles.Distinct().Count());
        // One empty title would still count as distinct, so it is ruled out separately.
        Assert.DoesNotContain("", titles);
    }

    [Fact]
    public void A_match_played_again_opens_on_another_print_than_its_last_round()
    {
        using var game = Playthrough.InMatch(
            GameMode.BlockDominoes, GameLength.Short, setup: Playthrough.Experienced(5));
        game.PlayMatch().UntilEndWindow();
        string last = game.TextOf("TableAd/Title");
        // Only a won match has this window in front of PlayAgain, and the test accepts either
        // result.
        if (game.IsShown("WinWindow")) game.Press("NoThanks");

        // Waits for a cleared table and a match that is no longer over; otherwise the old print
        // could be read again.
        game.Press("PlayAgain").Until(() => game.Laid == 0 && !game.MatchState.IsMatchEnd).Wait(1.1f);
        Assert.Equal(1, game.Match.ScoreManager.RoundNumber);
        Assert.NotEqual(last, game.TextOf("TableAd/Title"));
    }

    static (bool OnScreen, bool OnTable) Banners(Playthrough game) =>
        (game.IsShown("BannerAd"), game.IsShown("TableAd"));
}
