/*
 * Checks how an ad and the reward for a won match combine, so that the player gets either the
 * plain or the multiplied reward and never both. Won plays a match to PlayerWinGame and sets how
 * long ads take to load. The tests then press the bonus button or ask AdsManager for an ad, and
 * follow the balance to the menu or the coin counter.
 */
namespace Tesserine.Game.Tests;

public class WinAdTests
{
    /// <summary>
    /// The player enters with 100 coins, and a plain win is worth 120.
    /// </summary>
    const int Before = 100, Plain = 120;

    [Fact]
    public void The_ad_replaces_the_reward_by_the_multiplied_one_once()
    {
        using var game = Won();
        const int bonus = 5 * Plain;
        // Waits for the pointer to reach the fivefold sector: 5 * 120 = 600. The balance becomes
        // 700, not 820, because the plain 120 is replaced.
        game.Until(() => game.Get<BonusMultiplierView>().CurrentWinningCoins == bonus).Press("WinWindow/Bonus");

        Assert.Equal(Before + bonus, game.WatchAd().Step().Player.Coins);
        Assert.False(game.CanPress("WinWindow/Bonus"));
        // Leaving for the menu pays nothing more.
        Assert.Equal(Before + bonus, game.Press("SecondStage/MainMenu", seconds: 30).UntilMenuRests().Player.Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_closed_early_or_never_loaded_leaves_the_plain_reward_and_play_goes_on(bool loads)
    {
        using var game = Won(loadSeconds: loads ? 0 : float.MaxValue).Press("WinWindow/Bonus", seconds: 30);

        if (loads) game.Wait(3).CloseAd();
        else game.Press("AdError/OK");
        // One try: the pointer stays stopped, and the button, still there, asks for no other ad.
        Assert.True(game.CanPress("WinWindow/Bonus"));
        game.Press("WinWindow/Bonus").Wait(1);
        Assert.False(game.Ad is not null || game.IsShown("AdLoadingWindow") || game.IsShown("AdError"));
        game.Press("NoThanks").Press("SecondStage/MainMenu").UntilMenuRests();

        Assert.Equal(Before + Plain, game.Player.Coins);
    }

    [Theory]
    [InlineData(RewardedAdPlace.customization, 50)]
    [InlineData(RewardedAdPlace.theme, 0)]
    public void An_ad_in_mid_match_takes_nothing_back_and_what_it_pays_flies_to_the_counter(
        RewardedAdPlace place, int coins)
    {
        using var game = Playthrough.InMatch(GameMode.BlockDominoes).UntilPlayersTurn();
        // A win bonus of 600 is set, yet the ad pays its own amount: 150 coins afterwards for
        // customization, 100 for theme.
        AdsManager.Instance.SetAdditionalWinBonus(600);

        AdsManager.Instance.ShowRewarded(place);

        Assert.Equal(Before + coins, game.WatchAd().Player.Coins);
        var counter = game.Find("Popups/Coins");
        // The counter slides in and shows the new balance, then leaves past the right edge.
        game.Until(() =>
            Screen.Rect.Contains(counter.ScreenRect.Max) && game.TextOf("Popups/Coins") == $"{Before + coins}");
        game.Until(() => counter.ScreenRect.Min.X > Screen.Width);
    }

    [Fact]
    public void A_shop_ad_that_pays_as_the_match_is_won_leaves_the_reward_that_the_multiplier_counts_from()
    {
        // The match goes on behind the shop, so its ad can report after the last round.
        using var game = Won();
        AdsManager.Instance.ShowRewarded(RewardedAdPlace.customization);
        game.WatchAd();
        var multiplier = game.Get<BonusMultiplierView>();

        game.Until(() => multiplier.CurrentWinningCoins > 0);

        Assert.Equal($"+{Plain}", game.TextOf("WinWindow/RewardCoins"));
        // If the ad's 50 coins had joined the base, it would be 170, and three times that, 510,
        // leaves 30 when divided by 120.
        Assert.Equal(0, multiplier.CurrentWinningCoins % Plain);
    }

    static Playthrough Won(float loadSeconds = 0)
    {
        var setup = new Setup
        {
            BeforeEveryLaunch = app => app.Scenes.SceneChanged += () =>
                app.Scenes.Find<HouseAds>()?.LoadSeconds = loadSeconds,
        };
        return Playthrough.InMatchWhere(GameMode.BlockDominoes, it => it.MatchState == GameState.PlayerWinGame, setup);
    }
}
