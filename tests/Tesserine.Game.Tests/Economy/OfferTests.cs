/*
 * Follows the special offer from the match that opens it to its expiry, purchase or replacement,
 * mostly through what the menu shows. Most tests start from a record of four lost matches, which
 * is enough for the offer to be open when the menu rests. Time is moved on the game's clock,
 * either during the visit or between two launches, and the two cases differ: the offer lasts 24
 * hours in the visit that opened it, but ends twelve hours after its start once the game is
 * relaunched.
 */
using System.Globalization;

namespace Tesserine.Game.Tests;

public class OfferTests
{
    /// <summary>
    /// What the offer pays while no remote value changes the reward.
    /// </summary>
    const int OfferCoins = 1000;

    [Fact]
    public void The_offer_opens_after_the_fourth_match_survives_a_relaunch_and_expires()
    {
        using var game = Playthrough.InMenu(record: Playthrough.AfterLosing(matches: 3));
        Assert.False(game.IsShown("OfferBadge"));

        game.StartFromMenu(GameMode.BlockDominoes, GameLength.Short).Step(2).PlayMatch().Relaunch().UntilMenuRests();
        Assert.Equal((MainMenuState.SpecialOffer, $"{OfferCoins}"), (game.MenuState, game.TextOf("OfferWindow/Coins")));
        Assert.StartsWith("23:59:", game.TextOf("OfferWindow/Time"));

        // The clock moves while the game is closed. Two hours after the start 9:59 is shown, not
        // 21:59, because the end now lies twelve hours after the start.
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromHours(2))).UntilMenuRests();
        Assert.True(game.IsShown("OfferBadge") && !game.IsShown("OfferWindow"));
        Assert.StartsWith("9:59:", game.Press("Dock/Store").TextOf("OfferStoreWindow/Timer"));

        // Uses up the rest of the twelve hours with the store open; a single step must then bring
        // the menu back to its main state.
        game.Clock.Advance(TimeSpan.FromHours(10));
        Assert.Equal(MainMenuState.MainMenu, game.Step().MenuState);
        game.Relaunch().UntilMenuRests().Press("Dock/Store");
        Assert.True(game.IsShown("StoreWindow") && !game.IsShown("OfferBadge"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_that_is_confirmed_after_the_expiry_still_pays(bool inStore)
    {
        using var game = Playthrough.InMenu(coins: 0, record: Playthrough.AfterLosing(matches: 4));
        if (inStore) game.Escape().Press("Dock/Store");
        // The purchase sheet is already open when the clock passes the 24 hours, so the
        // confirmation arrives for an offer that is over.
        game.Press(IAPManager.SpecialOfferProductId).Clock.Advance(TimeSpan.FromHours(25));

        game.Press("PurchaseSheet/Confirm").Wait(1.5f);

        Assert.Equal((OfferCoins, MainMenuState.MainMenu), (game.Player.Coins, game.MenuState));
    }

    [Fact]
    public void An_offer_found_over_after_a_pause_shows_no_time_left()
    {
        using var game = Playthrough.InMenu(record: Playthrough.AfterLosing(matches: 4));
        Assert.Equal(MainMenuState.SpecialOffer, game.MenuState);

        game.App.SetPaused(true);
        // Half an hour past the end, the label must stop at zero and not show a negative time.
        game.Clock.Advance(TimeSpan.FromHours(24.5));
        game.App.SetPaused(false);

        Assert.Equal("0:00:00", game.Step(2).TextOf("OfferWindow/Time"));
        Assert.False(game.IsShown("OfferBadge"));
    }

    [Fact]
    public void The_offer_shows_the_coins_that_it_pays_when_the_remote_values_come_late()
    {
        // The values are held back, so the offer first opens on the defaults. Once they arrive,
        // the open window must change from 1000 to 2000 coins and the purchase must pay that same
        // sum.
        var remote = new LateRemoteConfig { Fetched = { [RemoteConfigParams.INT_REWARD_INCREASE] = 20 } };
        var setup = new Setup { BeforeEveryLaunch = app => app.Services.Set<IRemoteConfigService>(remote) };
        using var game = Playthrough.InMenu(coins: 0, setup, Playthrough.AfterLosing(matches: 4));
        Assert.Equal(MainMenuState.SpecialOffer, game.MenuState);

        remote.IsHeld = false;

        Assert.Equal("2000", game.Wait(1).TextOf("OfferWindow/Coins"));
        Assert.Equal(2000, game.Buy(IAPManager.SpecialOfferProductId).Wait(1.5f).Player.Coins);
    }

    // An offer of the same visit that still has time left, even a bought one, is taken up again by a milestone.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, 25)]
    public void A_milestone_starts_a_new_offer_once_the_period_of_the_last_is_over(bool isBought, int hoursLater)
    {
        // Adding the two delegates runs both on the same record, so the player has four losses and
        // a partly renovated area.
        using var game =
            Playthrough.InMenu(coins: 1000, record: Playthrough.AfterLosing(4) + Playthrough.Renovated(4, 0));
        if (isBought) game.Buy(IAPManager.SpecialOfferProductId).Wait(1.5f);
        else game.Escape();
        // This step is no milestone, so paying for it opens nothing; the payment after the clock
        // has moved is the one that counts.
        Assert.Equal(MainMenuState.MainMenu, game.BuyNextStep().MenuState);
        game.Clock.Advance(TimeSpan.FromHours(hoursLater));

        game.ZoomToNextStage().PayForStep();

        bool isNewOffer = hoursLater > 24;
        Assert.Equal(isNewOffer, game.IsShown("OfferWindow"));
        // Within the 24 hours the old offer goes on. The badge shows only if it wasn't bought,
        // while the store has the offer's window in both cases.
        if (!isNewOffer)
        {
            Assert.Equal(!isBought, game.IsShown("OfferBadge"));
            Assert.True(game.Press("Dock/Store").IsShown("OfferStoreWindow"));
            return;
        }

        // Read after the step was paid for, so the difference is the purchase alone.
        int before = game.Player.Coins;
        Assert.False(game.IsShown("Bought"));
        Assert.Equal(before + OfferCoins, game.Buy(IAPManager.SpecialOfferProductId).Wait(1.5f).Player.Coins);
    }

    [Fact]
    public void Four_wins_bring_the_rating_prompt_over_the_offer_that_opened_first()
    {
        // Set before the first launch, so that the four recorded wins are enough for the prompt.
        var setup = new Setup { BeforeFirstLaunch = app => app.Settings.SetInt(PP.WINS_BEFORE_SHOW_RATE_US_WINDOW, 0) };
        using var game =
            Playthrough.InMenu(0, setup, record => record.Statistics[0] = new(GameMode.ClassicDomino, 4, 4, 0));
        Assert.Equal(MainMenuState.SpecialOffer, game.MenuState);

        game.Wait(2.5f);

        Assert.Equal(MainMenuState.RateUs, game.MenuState);
        Assert.True(game.IsShown("RateUsWindow"));
        // The stored threshold has moved from 0 to 4, the number of wins in the record.
        Assert.Equal((1, 4), (game.App.Settings.GetInt(PP.RATE_US_IS_SHOWING),
            game.App.Settings.GetInt(PP.WINS_BEFORE_SHOW_RATE_US_WINDOW)));
    }

    /// <summary>
    /// Day and month change places between the first culture and the other two, so reading a stored
    /// time in the wrong form would fail or give another day.
    /// </summary>
    [Theory]
    [InlineData("en-US", "11/10/2026 ")]
    [InlineData("de-DE", "10.11.2026 ")]
    [InlineData("ru-RU", "10.11.2026 ")]
    public void All_three_timers_are_stored_and_read_back_in_the_systems_own_form(string culture, string date)
    {
        var setup = new Setup { Culture = CultureInfo.GetCultureInfo(culture) };
        using var game = Playthrough.InMenu(setup: setup, record: Playthrough.AfterLosing(matches: 4));
        game.Escape().Press("BareMenu/Wheel").Press("Spin");
        Assert.All(
            [PP.FORTUNE_WHEEL_TIMER, PP.SPECIAL_OFFER_STARTED_TIME, PP.DAILY_QUEST_UPDATE_TIME],
            key => Assert.StartsWith(date, game.App.Settings.GetString(key)));

        // After 90 minutes each timer shows its own period less that time, and some seconds: 4
        // hours leave 02:29, 24 hours leave 22H 29M, and the offer's twelve leave 10:29.
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromMinutes(90))).UntilMenuRests();

        Assert.StartsWith("02:29:", game.Press("BareMenu/Wheel").TextOf("WheelWindow/Time"));
        Assert.Equal("22H 29M", game.Escape().Press("BareMenu/Quests").Step().TextOf("QuestsWindow/Time"));
        Assert.StartsWith("10:29:", game.Escape().Press("Dock/Store").TextOf("OfferStoreWindow/Timer"));
    }
}
