/*
 * Follows the end of a match from the win or lose window to the paid balance. Most tests start
 * from Playthrough.AtEndWindow, choose the plain reward or the bonus, and watch the counter, the
 * flying coins or the pointer of BonusMultiplierView. AssertPaidOut ends the payment tests by
 * checking the counter on its way in and out.
 */
namespace Tesserine.Game.Tests;

public class EndGameTests
{
    [Fact]
    public void A_new_player_gets_from_the_splash_through_the_practice_match_to_the_menu_richer_by_the_reward()
    {
        using var game = Playthrough.InFirstMatch();
        int before = game.Player.Coins;
        bool isWon = game.PlayMatch().UntilEndWindow().IsShown("WinWindow");
        int reward = isWon ? game.Match.GameData.RewardForWinGame : game.Match.GameData.RewardForLoseGame;
        Assert.Equal($"+{reward}", game.TextOf("RewardCoins"));

        // A win asks first whether to take the bonus, and a loss goes straight on.
        if (isWon) game.Press("NoThanks");
        game.Press("SecondStage/MainMenu").UntilMenuRests();
        Assert.Equal(before + reward, game.Player.Coins);
    }

    [Theory]
    [InlineData(GameState.PlayerWinGame, 0, false)]
    [InlineData(GameState.PlayerWinGame, 1, true)]
    [InlineData(GameState.PlayerLoseGame, 0, false)]
    [InlineData(GameState.PlayerLoseGame, 1, true)]
    public void The_plain_reward_flies_into_the_counter_and_only_the_first_match_offers_no_other(
        GameState result, int earlierMatches, bool canPlayAgain)
    {
        using var game = Playthrough.AtEndWindow(result, earlierMatches);
        if (result == GameState.PlayerWinGame) game.Press("NoThanks");

        // The counter still shows the old balance until coins arrive.
        Assert.Equal("100", game.Step(2).TextOf("Popups/Coins"));
        game.Until(() => game.IsShown("FlyingCoin"));
        // A win ends at 100 + 120 = 220 and a loss at 100 + 30 = 130.
        AssertPaidOut(game, 100 + (result == GameState.PlayerWinGame ? 120 : 30));
        Assert.Equal(canPlayAgain, game.CanPress("PlayAgain"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bonus_under_the_pointer_replaces_the_plain_reward_once(bool afterDeclining)
    {
        using var game = Playthrough.AtEndWindow(GameState.PlayerWinGame);
        // 600 is five times the plain 120.
        game.Until(() => game.TextOf("Bonus/Prize") == "+600");
        if (afterDeclining)
        {
            // The plain reward flies, and until it has flown the pointer still swings over a button that still acts.
            var arrow = game.Get<BonusMultiplierView>().ArrowTransform;
            var angle = arrow.LocalRotation;
            game.Press("NoThanks").Wait(0.2f);
            Assert.NotEqual(angle, arrow.LocalRotation);
        }

        // Read again after the press, because the pointer may have moved on since +600 was seen.
        string prize = game.Press("Bonus").TextOf("Bonus/Prize");
        game.WatchAd().Step(2);

        Assert.False(game.CanPress("Bonus") || game.CanPress("NoThanks"));
        Assert.Equal(prize, game.TextOf("RewardCoins"));
        // Drops the plus sign: "+600" gives 600, and so a balance of 700. The plain 120 must not
        // be added, even if its coins were already flying.
        AssertPaidOut(game, 100 + int.Parse(prize[1..]));
        Assert.Equal(("Merry Otter", "6"), (game.TextOf("Winner/Name"), game.TextOf("Winner/Level")));
    }

    [Fact]
    public void Each_flying_coin_shows_at_its_own_step_from_when_the_counter_is_in()
    {
        using var game = Playthrough.AtEndWindow(GameState.PlayerWinGame);
        // The popup's slide P, a coin's flight A and the coins that fly for each coin paid are the scene's. The coins
        // set out a tenth of a flight apart once the popup is in: at P + 0.1 A i.
        var popup = game.Get<InGamePopupView>();
        var panel = popup.CoinsPanelView;
        float slide = popup.PopupAnimationDuration, flight = panel.CoinsAnimDurationInSeconds;
        // The cast drops any fraction of a coin.
        int coins = (int)(game.Match.GameData.RewardForWinGame * panel.ConversionFactor);
        List<float> shownAt = [];
        float since = 0;

        game.Press("NoThanks").Until(() =>
        {
            // Notes the current time once for each coin newly in sight, so coins that appear in
            // the same frame share a time.
            for (int shown = game.FindAll("FlyingCoin").Count(); shownAt.Count < shown;) shownAt.Add(since);
            since += Playthrough.FrameSeconds;
            return shownAt.Count == coins;
        });

        var due = Enumerable.Range(0, coins).Select(i => slide + 0.1f * flight * i);
        // Times are known only to the frame, so a coin may be one and a half frames off.
        const float slack = 1.5f * Playthrough.FrameSeconds;
        Assert.All(shownAt.Zip(due), it => Assert.InRange(it.First - it.Second, -slack, slack));
    }

    [Fact]
    public void The_pointer_starts_on_the_plain_reward_and_swings_over_the_sectors_and_back()
    {
        using var game = Playthrough.AtEndWindow(GameState.PlayerWinGame);
        var view = game.Get<BonusMultiplierView>();
        List<int> offers = [];
        game.Until(() => game.CanPress("Bonus")).Until(() =>
        {
            // Notes an offer when it differs from the last one. An empty list counts as 0, so the
            // first offer above zero is noted too.
            if (offers.LastOrDefault() != view.CurrentWinningCoins) offers.Add(view.CurrentWinningCoins);
            return offers.Count == 9;
        });
        // As multiples of 120 these are 1, then 3, 5, 3, 2 twice over: the plain reward is offered
        // at the start and doesn't return.
        Assert.Equal([120, 360, 600, 360, 240, 360, 600, 360, 240], offers);

        // Halves go to the even neighbour: 22.5 becomes 22, 37.5 becomes 38 and 12.5 becomes 12.
        foreach (var (coins, multiplier, rounded) in new[] { (15, 1.5f, 22), (25, 1.5f, 38), (10, 1.25f, 12) })
        {
            view.StartMultiplierRotator(coins);
            view.OnChangeMultiplier(multiplier);
            Assert.Equal(rounded, view.CurrentWinningCoins);
        }
    }

    static void AssertPaidOut(Playthrough game, int balance)
    {
        var counter = game.Find("Popups/Coins");
        game.Until(() => game.TextOf("Popups/Coins") == $"{balance}");
        // The counter has to be on the screen and clear of the top bar when it shows the final
        // balance.
        Assert.True(Screen.Rect.Contains(counter.ScreenRect.Max));
        Assert.True(counter.ScreenRect.Intersect(game.Find("TopBar").ScreenRect).IsEmpty);

        // Leaves time for a second payment to show and for the counter to slide out past the right
        // edge.
        game.Wait(1.5f);
        Assert.Equal(balance, game.Player.Coins);
        Assert.True(counter.ScreenRect.Min.X > Screen.Width && game.CanPress("SecondStage/MainMenu"));
    }
}
