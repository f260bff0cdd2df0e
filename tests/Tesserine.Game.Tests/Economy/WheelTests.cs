/*
 * Plays the fortune wheel in a running game and checks its draw, its spin limit, its cooldown and
 * its payout. The draw is tested as a plain call, while the other tests open the wheel from the
 * menu. A spin that is followed to its end goes through WatchSpin, which compares the disc, the
 * prize window and the coins and then claims the prize. It has to be called while the disc still
 * turns and before the coins arrive.
 */
namespace Tesserine.Game.Tests;

public class WheelTests
{
    /// <summary>
    /// The running sums of 34, 25, 12, 25, 4 are 34, 59, 71, 96, 100, so a roll of 34 stays in
    /// sector 0 and 35 moves on to sector 1. A roll of 0 is reached even by a first chance of 0,
    /// and 51 lies beyond a whole sum of 50, which gives null.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 50, 50, 0, 0 }, 0)]
    [InlineData(34, new[] { 34, 25, 12, 25, 4 }, 0)]
    [InlineData(35, new[] { 34, 25, 12, 25, 4 }, 1)]
    [InlineData(99, new[] { 34, 25, 12, 25, 4 }, 4)]
    [InlineData(51, new[] { 10, 10, 10, 10, 10 }, null)]
    public void The_first_sector_whose_running_sum_reaches_the_roll_wins(int roll, int[] chances, int? sector) =>
        Assert.Equal(sector, FortuneWheelManager.SectorFor(roll, chances));

    [Fact]
    public void One_free_and_two_ad_spins_pay_what_the_pointer_shows_and_the_cooldown_runs_from_the_first()
    {
        using var game = Playthrough.InMenu(coins: 0, record: Playthrough.AfterLosing(matches: 2));
        Assert.True(game.IsShown("WheelBadge") && game.IsShown("Wheel/Ready"));

        game.Press("BareMenu/Wheel").Press("Spin");
        var firstSpin = Time.LocalNow;
        WatchSpin(game);
        // Each ad spin comes an hour after the one before, so a cooldown counted from the last
        // spin would still have about two hours left when the first spin's four are over.
        for (int spins = 1; spins < 3; spins++)
        {
            Assert.Equal(spins, game.FindAll("Spun").Count());
            game.Clock.Advance(TimeSpan.FromHours(1));
            WatchSpin(game.Press("SpinAgain").WatchAd());
        }

        game.Relaunch().UntilMenuRests().Press("BareMenu/Wheel");
        Assert.True(game.IsShown("NoSpins") && !game.IsShown("Spin") && !game.IsShown("SpinAgain"));
        // Lands ten seconds short of four hours after the first spin, however long the spins
        // themselves took.
        game.Clock.Advance(firstSpin + TimeSpan.FromHours(4) - TimeSpan.FromSeconds(10) - Time.LocalNow);
        Assert.Matches("^00:00:0[89]$", game.Step().TextOf("WheelTime"));
        game.Wait(10);
        Assert.True(game.CanPress("Spin") && !game.IsShown("Spun") && !game.IsShown("WheelTime"));
    }

    [Theory]
    [InlineData("reopen")]
    [InlineData("play")]
    [InlineData("quit")]
    [InlineData("crash")]
    public void A_spin_that_is_walked_out_on_is_counted_and_paid_once(string how)
    {
        // A twin spin left alone tells the prize. Both start with 0 coins, so the balance equals
        // the prize, and the comparison relies on both drawing the same one.
        using var undisturbed = StartSpin().Wait(5);
        int prize = undisturbed.Player.Coins;
        using var game = StartSpin().Wait(0.5f);
        string settings = game.PathOf(SettingsStore.FileName);

        switch (how)
        {
            case "reopen":
                Assert.False(game.Escape().Press("BareMenu/Wheel").Wait(0.5f).CanPress("Spin"));
                game.Wait(5);
                break;
            case "play":
                game.Escape().StartFromMenu(GameMode.ClassicDomino, GameLength.Short);
                break;
            case "quit":
                game.Relaunch();
                break;
            default:
                // The pending write must finish before the file is copied. Putting the copy back
                // while the game is closed discards whatever closing wrote, as if the process had
                // died mid-spin.
                var stored = game.App.Settings.WhenStored();
                game.Until(() => stored.IsCompleted);
                string midSpin = File.ReadAllText(settings);
                game.Relaunch(whileClosed: () => File.WriteAllText(settings, midSpin)).UntilMenuRests();
                break;
        }

        Assert.Equal(prize, game.Player.Coins);
        game.Relaunch().UntilMenuRests().Press("BareMenu/Wheel");
        Assert.Equal((prize, 1), (game.Player.Coins, game.FindAll("Spun").Count()));
        Assert.False(game.IsShown("Spin"));

        static Playthrough StartSpin() => Playthrough.InMenu(coins: 0).Press("BareMenu/Wheel").Press("Spin");
    }

    [Fact]
    public void An_ad_that_outlasts_the_cooldown_does_not_cost_the_free_spin()
    {
        using var game = Playthrough.InMenu(coins: 0).Press("BareMenu/Wheel").Press("Spin");
        WatchSpin(game);
        // The cooldown runs out while the ad is open, before the ad's own spin begins.
        game.Press("SpinAgain").Until(() => game.Ad is not null).Clock.Advance(TimeSpan.FromHours(4));

        WatchSpin(game.WatchAd());

        Assert.True(game.CanPress("Spin"));
    }

    [Fact]
    public void No_spin_starts_before_the_prizes_are_known()
    {
        var remote = new LateRemoteConfig();
        var setup = new Setup { BeforeEveryLaunch = app => app.Services.Set<IRemoteConfigService>(remote) };
        using var game = Playthrough.InMenu(coins: 0, setup).Press("BareMenu/Wheel").Wait(0.5f);
        Assert.False(game.CanPress("Spin"));

        remote.IsHeld = false;
        WatchSpin(game.Press("Spin"));
    }

    /// <summary>Follows a spin that has just begun, checks what it shows and pays, and claims it.</summary>
    static void WatchSpin(Playthrough game)
    {
        var disc = game.Find("WheelWindow/Disc");
        int before = game.Player.Coins;
        float turned = 0, angle = disc.LocalEulerAngles.Z;
        game.Until(() =>
        {
            // A falling angle counts as forward, also across zero: from 10 to 350 adds 20. A step
            // backwards would add nearly a full turn and break the range below.
            turned += (angle - disc.LocalEulerAngles.Z + 360) % 360;
            angle = disc.LocalEulerAngles.Z;
            return game.IsShown("PrizeView");
        });

        var top = disc.Subtree().Where(node => node.Name == "Prize").MaxBy(node => node.Position.Y)!;
        Assert.InRange(turned, 3 * 360 - 1, 4 * 360 + 1);
        Assert.Equal(disc.Position.X, top.Position.X, tolerance: 1);
        Assert.Equal(top.Get<Label>()!.Text, game.TextOf("PrizeView/Amount"));
        Assert.Equal(top.Get<Label>()!.Text, $"{game.Player.Coins - before}");
        var sectorPicture = top.Parent!.GetInChildren<Image>()!.Sprite;
        Assert.Same(sectorPicture, game.Find("PrizeView/PrizePicture").Get<Image>()!.Sprite);
        game.Press("PrizeView/Claim");
    }
}
