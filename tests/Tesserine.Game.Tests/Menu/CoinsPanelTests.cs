/*
 * Checks the coin counter and the flying coins on a panel of its own, added to the running menu so
 * that the game's steps drive its animations. Each test gets a fresh game from the constructor and
 * closes it in Dispose.
 */
namespace Tesserine.Game.Tests;

public sealed class CoinsPanelTests : IDisposable
{
    readonly Playthrough game = Playthrough.InMenu();
    readonly CoinsPanelView panel;

    public CoinsPanelTests()
    {
        var root = game.App.Scenes.Root;
        panel = CoinsPanelBuilder.Build(flightSeconds: 1);
        root.Add(Canvas.Overlay("Test").Add(panel));
    }

    int Shown => int.Parse(panel.CoinsCount.Text);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(150, 650, 1.25f, false)]
    [InlineData(0, 9000, 2, false)]
    [InlineData(500, 300, 1, false)]
    [InlineData(150, 650, 1.25f, true)]
    public void A_count_stays_between_its_ends_and_takes_longer_for_a_larger_gain(
        int from, int to, float seconds, bool afterLongRest)
    {
        // The window's loop may have rested for a minute at a still picture, which no frame of the count should feel.
        if (afterLongRest) game.App.Tick(Playthrough.FrameSeconds, rested: 60);
        panel.ShowCoins(from);
        // Attached after the starting value is set, since the number shown before might lie
        // outside the range.
        game.Stepped += () => Assert.InRange(Shown, Math.Min(from, to), Math.Max(from, to));
        panel.ShowCoinsCount(to, withAnimation: true);

        game.Wait(seconds / 2);
        // The count runs evenly: from 150 to 650 it must show 400 at half time, give or take 15.
        Assert.Equal((from + to) / 2f, Shown, tolerance: Math.Abs(to - from) * 0.03f);
        game.Wait(seconds / 2 + 0.05f);
        Assert.Equal(to, Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_balance_during_a_count_is_the_one_that_stays(bool withAnimation)
    {
        panel.ShowCoinsCount(900, withAnimation: true);
        // Interrupts the first count, which must not go on to 900 afterwards.
        game.Wait(0.3f);
        panel.ShowCoinsCount(40, withAnimation);

        game.Wait(3);
        Assert.Equal(40, Shown);
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(45, 4)]
    public void A_payout_flies_one_coin_in_ten_onto_the_icon_where_they_stay_until_cleared(int coins, int icons)
    {
        var flight = panel.StartFlyCoins(Vector3.Zero, coins);
        game.Until(() => !flight.IsPlaying);
        var landed = game.FindAll("FlyingCoin").Select(coin => coin.ScreenRect).ToList();
        // Whole tens count, so 45 coins send 4 icons and 9 send none. Each must end exactly on the
        // panel's icon.
        Assert.Equal(Enumerable.Repeat(panel.CoinsIcon.ScreenRect, icons), landed);

        panel.ClearUsingFlyingCoins();
        Assert.False(game.Step().IsShown("FlyingCoin"));
    }
}
