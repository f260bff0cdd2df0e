/*
 * Plays rewarded ads from the menu and checks what they pay, what they report and what a player
 * sees while one loads. The tests drive the real buttons through Playthrough or call
 * AdsManager.ShowRewarded directly, and change HouseAds to make loading slow or failing.
 * WithNoAdLoaded prepares the slow cases by using up the ad that is ready, so that the next
 * request has to wait.
 */
using static Tesserine.Game.Services.EventFiles;

namespace Tesserine.Game.Tests;

public class RewardedAdTests
{
    /// <summary>
    /// A shop ad pays 50 coins, so 100 becomes 150.
    /// </summary>
    const int Plain = 100, Rewarded = 150;

    [Fact]
    public void An_ad_pays_only_when_watched_to_its_end_and_is_reported()
    {
        using var game = Playthrough.InMenu(Plain).Press("Store");

        // Closing the ad after 4.7 seconds is too early, so the balance stays at 100.
        game.Press("WatchAd").Wait(4.7f).CloseAd();
        Assert.Equal(Plain, game.Player.Coins);

        // The relaunch shows that the coins were stored and not just counted in memory.
        game.Press("WatchAd").Press("FullScreenAd/More").WatchAd();
        Assert.Equal(Rewarded, game.Relaunch().Player.Coins);
        Assert.Equal("shop", Assert.Single(game.Events(AnalyticsFile, "ad_reward_received"))["place"]);
        Assert.Equal("Rew_Shop", Assert.Single(game.Events(AnalyticsFile, "OnAdClicked"))["Placement"]);
        // Two ads were shown, hence two revenue entries, although one paid and the other did not.
        Assert.Equal(["0", "0"], game.Events(AttributionFile, "af_ad_revenue").Select(it => it["revenue"]));
    }

    [Fact]
    public void An_ad_takes_the_pointer_and_the_back_key_and_waits_for_a_player_who_is_away()
    {
        using var game = Playthrough.InMenu(Plain).Press("Store").Press("WatchAd");

        // While the app is paused the ad makes no progress, so ten seconds earn nothing.
        game.App.SetPaused(true);
        game.Wait(10);
        Assert.Equal(Plain, game.Player.Coins);
        Assert.False(game.CanPress(IAPManager.Coins100ProductId));

        game.App.SetPaused(false);
        // Escape goes to the finished ad and not to the store behind it, so the menu state is
        // still IAPShop.
        game.Wait(20).Escape().Step();
        Assert.Null(game.Ad);
        Assert.Equal((Rewarded, MainMenuState.IAPShop), (game.Player.Coins, game.MenuState));
    }

    [Fact]
    public void A_slow_ad_shows_once_it_has_loaded_and_a_second_request_meanwhile_is_ignored()
    {
        using var game = WithNoAdLoaded(loadSeconds: 2);
        List<bool> waits = [];
        List<RewardedAdPlace> paid = [];
        AdsManager.Instance.StopLoadingRewardedAd += waits.Add;
        AdsManager.Instance.PlayerWatchedRewardedAds += (_, place) => paid.Add(place);

        // Escape must not close the loading window.
        game.Press("WatchAd").Escape();
        Assert.True(game.IsShown("AdLoadingWindow/Loading"));
        // This request names another place, so if it replaced or followed the first, wheel would
        // appear in the list of paid places.
        AdsManager.Instance.ShowRewarded(RewardedAdPlace.wheel);
        game.WatchAd().Wait(10);

        Assert.Equal([true], waits);
        Assert.Equal([RewardedAdPlace.shop], paid);
        Assert.False(game.IsShown("AdLoadingWindow"));
    }

    [Fact]
    public void Each_request_waits_the_whole_limit_before_the_error_window()
    {
        using var game = WithNoAdLoaded(loadSeconds: 60);

        for (int request = 0; request < 2; request++)
        {
            // The limit lies between 4.9 and 5.1 seconds. The second round shows that a new
            // request doesn't inherit time already waited.
            Assert.False(game.Press("WatchAd").Wait(4.9f).IsShown("AdError"));
            Assert.True(game.Wait(0.2f).IsShown("AdError"));
            game.Press("AdError/OK");
        }

        Assert.Equal(Plain, game.Player.Coins);
    }

    [Fact]
    public void A_failed_load_ends_the_wait_early_and_a_later_request_works()
    {
        using var game = WithNoAdLoaded(loadSeconds: 1);
        game.Log.Expect("Rewarded_OnAdFailedToLoad!");

        game.Get<HouseAds>().LoadsFail = true;
        // The load fails after one second, so the error is there well before the five-second
        // limit.
        game.Press("WatchAd").Press("AdError/OK", seconds: 2);
        game.Get<HouseAds>().LoadsFail = false;

        Assert.Equal(Rewarded, game.Press("WatchAd").WatchAd().Player.Coins);
    }

    [Theory]
    [InlineData(MainMenuState.FortuneWheel)]
    [InlineData(MainMenuState.SwitchTheme)]
    public void An_ad_that_pays_in_kind_adds_no_coins(MainMenuState state)
    {
        using var game = Playthrough.InMenu(Plain);
        int? paid = null;
        AdsManager.Instance.PlayerWatchedRewardedAds += (coins, _) => paid = coins;

        // In these states the event still fires, but with 0 coins, and the balance stays at 100.
        game.Menu.ChangeMainMenuState(state);
        AdsManager.Instance.ShowRewarded(RewardedAdPlace.main_screen);

        Assert.Equal((Plain, 0), (game.WatchAd().Player.Coins, paid));
    }

    /// <summary>In the store, having used up the loaded ad.</summary>
    static Playthrough WithNoAdLoaded(float loadSeconds)
    {
        var game = Playthrough.InMenu(Plain);
        // Set before the ready ad is used up, so that it applies to the load that follows. Closing
        // that ad at once pays nothing, which leaves the 100 coins the tests count from.
        game.Get<HouseAds>().LoadSeconds = loadSeconds;
        return game.Press("Store").Press("WatchAd").CloseAd();
    }
}
