namespace Tesserine.Game.Tests;

public class RenovationTests
{
    const int FirstPrice = 50;

    [Fact]
    public void Every_step_of_every_location_is_bought_for_the_price_on_its_sign()
    {
        using var game = Playthrough.InMenu(coins: 5000);
        List<(int, int, int)> announced = [];
        game.Menu.MetaLayerController.MetalayerStageIsUpgraded += (location, stage, substage) =>
            announced.Add((location, stage, substage));

        for (int step = 0; step < 30; step++)
        {
            int coins = game.Player.Coins, price = int.Parse(game.ZoomToNextStage().TextOf("PriceSign"));
            Assert.Equal($"{step % 10 * 10}%", game.TextOf("Percentage"));
            game.PayForStep();

            Assert.InRange(price, FirstPrice, 200);
            Assert.Equal(coins - price, game.Player.Coins);
            Assert.True(game.IsShown($"Stage{step % 10 / 2}/Look{step % 2 + 1}"));
            if (game.IsShown("OfferWindow")) game.Escape();
            if (step % 10 < 9) continue;

            Assert.Contains(game.Get<MetaLayerView>().Fireworks, firework => firework.IsPlaying);
            if (step == 19) game.Escape();
            else game.Press("Restored/Continue");
            Assert.Equal(step < 29, game.IsShown("NextLocation/Hand"));
            game.Press("NextLocation");
        }

        Assert.Equal(
            Enumerable.Range(0, 30).Select(step => (step / 10, (step % 10 + 1) / 2, (step + 1) % 2 + 1)), announced);
        game.Relaunch().UntilMenuRests();
        Assert.True(game.IsShown("BareMenu/Location/ComingSoon"));
        Assert.False(game.IsShown("RepairSign") || game.IsShown("NextLocation"));
        Assert.Equal("100%", game.Press("PreviousLocation").TextOf("Percentage"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.9f, false)]
    [InlineData(1.05f, true)]
    [InlineData(2.1f, true)]
    public void Closing_the_game_during_a_purchase_keeps_both_price_and_step_or_neither(float seconds, bool isBought)
    {
        using var game = Playthrough.InMenu(coins: FirstPrice).ZoomToNextStage().Press("PriceSign").Wait(seconds);

        game.Relaunch().UntilMenuRests();

        Assert.Equal(isBought ? (0, "10%") : (FirstPrice, "0%"), (game.Player.Coins, game.TextOf("Percentage")));
    }

    [Theory]
    [InlineData(10, 0, 100, MainMenuState.MainMenu)]
    [InlineData(10, 1.5f, 100, MainMenuState.MainMenu)]
    [InlineData(19, 0, 140, MainMenuState.MetalayerAreaCompletelyRestored)]
    public void Going_back_during_a_purchase_neither_quits_nor_changes_what_is_bought(
        int steps, float seconds, int price, MainMenuState end)
    {
        using var game = Playthrough.InMenu(coins: 1000, record: Playthrough.Renovated(steps, 1));
        var expected = new PlayerData();
        Playthrough.Renovated(steps + 1, 1)(expected);
        int announcements = 0;
        game.Menu.MetaLayerController.MetalayerStageIsUpgraded += (_, _, _) => announcements++;

        game.ZoomToNextStage().Press("PriceSign").Wait(seconds).Escape();
        game.Until(() =>
        {
            Assert.False(announcements == 0 && (game.CanPress("PreviousLocation") || game.IsShown("RepairSign")));
            return announcements > 0;
        }).Wait(3);

        Assert.Equal((1000 - price, 1, end), (game.Player.Coins, announcements, game.MenuState));
        Assert.Equal(expected.OpenedMetalayerScenesData, game.Player.OpenedMetalayerScenesData);
        Assert.False(game.App.IsQuitRequested);
    }

    [Fact]
    public void Coins_spent_elsewhere_during_a_purchase_call_it_off_and_the_open_window_stays()
    {
        using var game =
            Playthrough.InMenu(coins: FirstPrice).ZoomToNextStage().Press("PriceSign").Escape().Press("Settings");

        game.Menu.GameData.AddCoins(-1);

        Assert.True(game.Wait(3).IsShown("SettingsWindow"));
        Assert.Equal((FirstPrice - 1, "0%"), (game.Player.Coins, game.TextOf("Percentage")));
        Assert.True(game.Escape().IsShown("RepairSign"));
    }

    [Fact]
    public void A_prompt_that_opens_during_the_restoring_step_holds_the_celebration_until_it_is_closed()
    {
        // Four wins are due a rating, and the offer that four matches bring is long over.
        var setup = new Setup
        {
            BeforeFirstLaunch = app =>
            {
                app.Settings.SetInt(PP.WINS_BEFORE_SHOW_RATE_US_WINDOW, 0);
                StoredTime.Write(PP.SPECIAL_OFFER_STARTED_TIME, DateTime.UnixEpoch);
            },
        };
        using var game = Playthrough.InMenu(1000, setup, record =>
        {
            Playthrough.Renovated(9, 0)(record);
            record.Statistics[0] = new(GameMode.ClassicDomino, 4, 4, 0);
        });
        var fireworks = game.Get<MetaLayerView>().Fireworks;

        game.ZoomToNextStage().Press("PriceSign").Until(() => game.IsShown("RateUsWindow"));
        Assert.Equal("90%", game.TextOf("Percentage"));
        Assert.True(game.Wait(3).IsShown("RateUsWindow"));
        Assert.Equal("100%", game.TextOf("Percentage"));

        game.Press("RateUsWindow/Close").UntilMenuRests();
        Assert.Equal(MainMenuState.MetalayerAreaCompletelyRestored, game.MenuState);
        Assert.Contains(fireworks, firework => firework.IsPlaying);

        game.Press("Restored/Continue").Wait(1);
        Assert.Equal(MainMenuState.MainMenu, game.MenuState);
    }

    [Fact]
    public void A_celebration_held_behind_a_window_ends_with_the_menu_that_held_it()
    {
        using var game = Playthrough.InMenu(1000, record: Playthrough.Renovated(9, 0));

        // Back to the menu while the step is being restored, and into a match before it has been celebrated.
        game.ZoomToNextStage().Press("PriceSign").Escape().Press("Play").Until(() => game.Player.Coins < 1000);
        Assert.NotEqual(MainMenuState.MetalayerAreaCompletelyRestored, game.MenuState);
        game.Press("Tabs/ClassicDomino").Press("Short").Press("Start")
            .Until(() => game.SceneName == GameSceneNames.GAME_SCENE);

        // The next menu is built from the player's record, which holds the step and no celebration.
        game.UntilPlayersTurn().LeaveForMenu().UntilMenuRests().Wait(2);
        Assert.Equal(MainMenuState.MainMenu, game.MenuState);
        Assert.DoesNotContain(game.Get<MetaLayerView>().Fireworks, firework => firework.IsPlaying);
    }

    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void An_ad_is_offered_only_when_it_would_pay_for_the_step(int coins, bool isOffered)
    {
        using var game =
            Playthrough.InMenu(coins, record: Playthrough.Renovated(9, 0)).ZoomToNextStage().Press("PriceSign");

        Assert.Equal(isOffered, game.IsShown("NotEnoughCoinsWindow/WatchAd"));
        Assert.Equal(coins, game.Player.Coins);
        if (!isOffered) return;

        game.Press("WatchAd").WatchAd().Until(() => !game.IsShown("NotEnoughCoinsWindow")).PayForStep();
        Assert.Equal((0, MainMenuState.MetalayerAreaCompletelyRestored), (game.Player.Coins, game.MenuState));
    }

    [Fact]
    public void A_window_keeps_presses_from_the_sign_behind_it()
    {
        using var game = Playthrough.InMenu();
        game.Menu.ViewController.EnableDisableBackground(true);

        Assert.Equal(MainMenuState.MainMenu, game.Press("RepairSign").MenuState);
    }

    [Fact]
    public void A_restored_location_can_be_looked_at_closely_even_if_a_window_hid_the_cameras_arrival()
    {
        using var game = Playthrough.Launch(Playthrough.Returning(record: Playthrough.Renovated(20, 1))).PastSplash();
        var camera = game.Press("Settings").UntilMenuRests().Escape().Get<Camera>().Node;
        var overview = camera.Position;
        Assert.True(game.CanPress("PreviousLocation"));

        game.Press(game.Menu.MetaLayerController.CurrentMLScene.UpgradeStages.First(stage => game.CanPress(stage.Node)))
            .UntilMenuRests();
        Assert.True(Vector3.Distance(overview, camera.Position) > 2);
        Assert.False(game.IsShown("PriceSign"));

        game.Press("Back").UntilMenuRests();
        Assert.InRange(Vector3.Distance(overview, camera.Position), 0, 0.25f);
    }
}
