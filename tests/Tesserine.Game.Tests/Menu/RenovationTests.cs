/*
 * Checks the renovation of locations: buying steps by the price sign, the celebration at the end
 * of a location, and the camera, signs and windows around them. A location has five stages of two
 * steps, so ten steps fill it and three locations make thirty. The usual path is to zoom to the
 * next stage, press the price sign and wait while the repair runs, with coins, percentage and menu
 * state compared afterwards. Several tests disturb that path by going back, closing the game,
 * spending coins or opening a window, and check that payment and progress still agree.
 * Playthrough.Renovated prepares records with a given number of steps bought and a given location
 * on view.
 */
namespace Tesserine.Game.Tests;

public class RenovationTests
{
    /// <summary>
    /// The price of the very first step. Tests also use it as the starting purse, so that exactly
    /// one step can be paid, and as the lower bound of all prices.
    /// </summary>
    const int FirstPrice = 50;

    [Fact]
    public void Every_step_of_every_location_is_bought_for_the_price_on_its_sign()
    {
        using var game = Playthrough.InMenu(coins: 5000);
        List<(int, int, int)> announced = [];
        game.Menu.MetaLayerController.MetalayerStageIsUpgraded += (location, stage, substage) =>
            announced.Add((location, stage, substage));

        // A running step number stands for location, stage and look. Step 13 is location 13 / 10 =
        // 1, stage 13 % 10 / 2 = 1 and look 13 % 2 + 1 = 2, bought at 30%.
        for (int step = 0; step < 30; step++)
        {
            // Coins and price are read before paying, so the sign is held to what is then taken
            // from the player.
            int coins = game.Player.Coins, price = int.Parse(game.ZoomToNextStage().TextOf("PriceSign"));
            Assert.Equal($"{step % 10 * 10}%", game.TextOf("Percentage"));
            game.PayForStep();

            Assert.InRange(price, FirstPrice, 200);
            Assert.Equal(coins - price, game.Player.Coins);
            Assert.True(game.IsShown($"Stage{step % 10 / 2}/Look{step % 2 + 1}"));
            // An offer may open over the menu during the run and would be in the way of the next
            // presses. Escape is sent only when it is there, since otherwise it would act on the
            // menu itself.
            if (game.IsShown("OfferWindow")) game.Escape();
            if (step % 10 < 9) continue;

            Assert.Contains(game.Get<MetaLayerView>().Fireworks, firework => firework.IsPlaying);
            // The second location is left by Escape and the other two by the button, so both ways
            // out of the celebration are covered.
            if (step == 19) game.Escape();
            else game.Press("Restored/Continue");
            // The hand points onward after steps 9 and 19. After step 29 no further location can
            // be renovated, yet the button still leads on, to the page checked after the relaunch.
            Assert.Equal(step < 29, game.IsShown("NextLocation/Hand"));
            game.Press("NextLocation");
        }

        // An announcement names the step that comes next, with stages counted from 0 and substages
        // from 1. Step 0 gives (0, 0, 2) and step 1 gives (0, 1, 1), while step 9, the last of its
        // location, gives (0, 5, 1), one past the last stage.
        Assert.Equal(
            Enumerable.Range(0, 30).Select(step => (step / 10, (step % 10 + 1) / 2, (step + 1) % 2 + 1)), announced);
        game.Relaunch().UntilMenuRests();
        Assert.True(game.IsShown("BareMenu/Location/ComingSoon"));
        Assert.False(game.IsShown("RepairSign") || game.IsShown("NextLocation"));
        Assert.Equal("100%", game.Press("PreviousLocation").TextOf("Percentage"));
    }

    /// <summary>
    /// The times bracket the end of the one-second repair. At 0.9 s neither coins nor progress may
    /// have changed, and at 1.05 s both must have been stored already.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.9f, false)]
    [InlineData(1.05f, true)]
    [InlineData(2.1f, true)]
    public void Closing_the_game_during_a_purchase_keeps_both_price_and_step_or_neither(float seconds, bool isBought)
    {
        // The player owns exactly one step's price, so a purchase leaves 0 coins and a lost one
        // leaves all 50.
        using var game = Playthrough.InMenu(coins: FirstPrice).ZoomToNextStage().Press("PriceSign").Wait(seconds);

        game.Relaunch().UntilMenuRests();

        Assert.Equal(isBought ? (0, "10%") : (FirstPrice, "0%"), (game.Player.Coins, game.TextOf("Percentage")));
    }

    /// <summary>
    /// With 10 steps bought, the next is the first of location 1 and ends in the plain menu. With
    /// 19 bought it is the last of that location, so going back must not skip the celebration.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 100, MainMenuState.MainMenu)]
    [InlineData(10, 1.5f, 100, MainMenuState.MainMenu)]
    [InlineData(19, 0, 140, MainMenuState.MetalayerAreaCompletelyRestored)]
    public void Going_back_during_a_purchase_neither_quits_nor_changes_what_is_bought(
        int steps, float seconds, int price, MainMenuState end)
    {
        using var game = Playthrough.InMenu(coins: 1000, record: Playthrough.Renovated(steps, 1));
        // The expected progress comes from the same helper with one step more, applied to an empty
        // record, so it is compared as a whole and not field by field.
        var expected = new PlayerData();
        Playthrough.Renovated(steps + 1, 1)(expected);
        var metaLayer = game.Menu.MetaLayerController;
        List<(int, int, int)> announced = [];
        metaLayer.MetalayerStageIsUpgraded += (location, stage, substage) => announced.Add((location, stage, substage));
        int announcements() => announced.Count;

        game.ZoomToNextStage().Press("PriceSign").Wait(seconds).Escape();
        // The check runs on each poll until the step is announced: meanwhile the player must be
        // able neither to leave the location nor to see a sign for another repair. The three
        // seconds after it leave time for a second announcement, which would fail the comparison
        // below.
        game.Until(() =>
        {
            Assert.False(announcements() == 0 && (game.CanPress("PreviousLocation") || game.IsShown("RepairSign")));
            return announcements() > 0;
        }).Wait(3);

        // The announcement names the step that follows the one bought.
        var scene = metaLayer.CurrentMLScene;
        Assert.Equal([(1, scene.NextUpgradeStageIndex, scene.NextUpgradeSubstageIndex)], announced);
        Assert.Equal((1000 - price, end), (game.Player.Coins, game.MenuState));
        Assert.Equal(expected.OpenedMetalayerScenesData, game.Player.OpenedMetalayerScenesData);
        Assert.False(game.App.IsQuitRequested);
    }

    [Fact]
    public void Coins_spent_elsewhere_during_a_purchase_call_it_off()
    {
        // Escape goes back while the repair is still running, which makes the settings reachable
        // before the coins are taken.
        using var game =
            Playthrough.InMenu(coins: FirstPrice).ZoomToNextStage().Press("PriceSign").Escape().Press("Settings");

        // One coin less leaves 49, too few for a step of 50, so the purchase must end with no
        // payment and no progress.
        game.Menu.GameData.AddCoins(-1);

        game.Wait(3);
        Assert.Equal((FirstPrice - 1, "0%"), (game.Player.Coins, game.TextOf("Percentage")));
        Assert.Equal(MainMenuState.MainMenu, game.MenuState);
        Assert.True(game.IsShown("RepairSign"));
    }

    // The step ends in the restored state at once, over a prompt that opened by itself as over a window the player
    // opened after going back; opening a window closes none.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_step_of_a_location_ends_in_its_celebration_whatever_window_is_open(bool goesBack)
    {
        // Four wins are due a rating, which opens during the step; the offer that four matches bring is long over.
        int wins = goesBack ? 0 : 4;
        var setup = new Setup
        {
            BeforeFirstLaunch = app =>
            {
                app.Settings.SetInt(PP.WINS_BEFORE_SHOW_RATE_US_WINDOW, 0);
                StoredTime.Write(PP.SPECIAL_OFFER_STARTED_TIME, DateTime.UnixEpoch);
            },
        };
        // Nine steps of location 0 are bought, so the one bought below is its last.
        using var game = Playthrough.InMenu(1000, setup, record =>
        {
            Playthrough.Renovated(9, 0)(record);
            record.Statistics[0] = new(GameMode.ClassicDomino, wins, wins, 0);
        });
        string window = goesBack ? "NewGameWindow" : "RateUsWindow";

        game.ZoomToNextStage().Press("PriceSign");
        if (goesBack) game.Escape().Press("Play");
        // The repair takes a second, and the pause after it another.
        game.Until(() => game.IsShown(window)).Wait(2.2f);

        Assert.Equal(MainMenuState.MetalayerAreaCompletelyRestored, game.MenuState);
        Assert.True(game.IsShown(window) && game.IsShown("Restored/Continue"));
        game.UntilMenuRests();
        Assert.Contains(game.Get<MetaLayerView>().Fireworks, firework => firework.IsPlaying);

        // Closing the window on top also ends the celebration underneath, so no Continue button is
        // left over.
        game.Press($"{window}/Close");
        Assert.Equal(MainMenuState.MainMenu, game.MenuState);
        Assert.False(game.IsShown("Restored/Continue"));
    }

    // The rating prompt opens whatever the menu shows, here while the camera flies in.
    [Fact]
    public void The_price_goes_up_only_over_the_close_view_itself_not_under_a_prompt_that_opened_on_the_way()
    {
        using var game = Playthrough.InMenu().Press("RepairSign").Step();

        game.Menu.ChangeMainMenuState(MainMenuState.RateUs);
        // Makes sure that the prompt really opened during the flight; had the camera arrived
        // already, the test would prove nothing.
        Assert.True(game.Get<MainMenuCameraController>().CameraInZoomAnimation);

        // The flight still ends, but the menu is then in the rating state and not in the close
        // view, so the repair sign has to stay and the price must not appear.
        game.UntilMenuRests();
        Assert.True(game.IsShown("RepairSign") && !game.IsShown("PriceSign"));
        Assert.Equal(MainMenuState.MainMenu, game.Press("RateUsWindow/Close").UntilMenuRests().MenuState);
        Assert.True(game.IsShown("RepairSign"));
    }

    [Fact]
    public void Closing_the_celebration_brings_the_location_buttons_back_at_once()
    {
        using var game = Playthrough.InMenu(1000, record: Playthrough.Renovated(9, 0));

        game.ZoomToNextStage().Press("PriceSign")
            .Until(() => game.MenuState == MainMenuState.MetalayerAreaCompletelyRestored).Press("Restored/Continue");

        // The camera is still flying back here, so the buttons are shown before the flight ends.
        // That they can be pressed is asked only after it.
        Assert.True(game.Get<MainMenuCameraController>().CameraInZoomAnimation);
        Assert.True(game.IsShown("LocationButtons"));
        Assert.True(game.UntilMenuRests().CanPress("NextLocation"));
    }

    /// <summary>
    /// The reward of an ad and 40 coins make exactly the price of the tenth step, which is why the
    /// purse ends at 0 below. With 39 the ad would leave the player one coin short.
    /// </summary>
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

        // The window closes some time after the ad, and paying has to wait until it no longer
        // covers the sign.
        game.Press("WatchAd").WatchAd().Until(() => !game.IsShown("NotEnoughCoinsWindow")).PayForStep();
        Assert.Equal((0, MainMenuState.MetalayerAreaCompletelyRestored), (game.Player.Coins, game.MenuState));
    }

    // The close view's shadows come 600 ms after it opens, also when the player has already gone back by then.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_close_view_sharpens_the_shadows_a_moment_after_it_opens(bool goesBack)
    {
        using var game = Playthrough.InMenu();
        var menu = game.Menu;

        // 0.5 s is still short of the 600 ms, and the 0.2 s further down bring the total to 0.7 s,
        // just past it.
        game.Press("RepairSign").Wait(0.5f);
        Assert.Equal(menu.ShadowDistanceInMainMenuScene, game.App.ShadowDistance);
        if (goesBack) game.Escape();

        game.Wait(0.2f);
        Assert.Equal(menu.ShadowDistanceInMetalayerUpgradeState, game.App.ShadowDistance);
    }

    [Fact]
    public void A_step_costs_what_its_sign_said_even_if_the_prices_have_risen_since()
    {
        bool isHeld = true;
        // The raised price is held back until isHeld turns false, so the sign can be read at the
        // old price first.
        var setup = HeldRemoteConfig.In(Setup.Default, """{"int_price_increase":8}""", () => isHeld);
        using var game = Playthrough.InMenu(coins: 1000, setup);
        int price = int.Parse(game.ZoomToNextStage().TextOf("PriceSign"));

        isHeld = false;
        // Confirms that the cost has changed before paying; without this the last check would pass
        // even if the new price had never arrived.
        Assert.NotEqual(price, game.Step(2).Menu.MetaLayerController.GetCurrentUpgradeCost());
        game.PayForStep();

        Assert.Equal(1000 - price, game.Player.Coins);
    }

    [Fact]
    public void A_record_that_shows_a_location_not_yet_reached_opens_on_the_last_one_reached()
    {
        using var game = Playthrough.InMenu(record: record =>
        {
            Playthrough.Renovated(5, 0)(record);
            // This must come after Renovated, which sets the location on view itself. Five steps
            // reach only location 0, so index 2 points two locations too far.
            record.CurrentMetalayerSceneIndex = 2;
        });

        Assert.Equal("50%", game.TextOf("Percentage"));
        Assert.False(game.IsShown("PreviousLocation") || game.IsShown("NextLocation"));
        Assert.Equal(0, game.Player.CurrentMetalayerSceneIndex);
    }

    [Fact]
    public void A_window_keeps_presses_from_the_sign_behind_it()
    {
        using var game = Playthrough.InMenu();
        // Only the background is switched on while the menu state stays as it is, so it alone has
        // to keep the press from opening the close view.
        game.Menu.ViewController.EnableDisableBackground(true);

        Assert.Equal(MainMenuState.MainMenu, game.Press("RepairSign").MenuState);
    }

    [Fact]
    public void A_restored_location_can_be_looked_at_closely_even_if_a_window_hid_the_cameras_arrival()
    {
        // The test goes on right after the splash, without letting the menu rest, so that the
        // settings open before the camera has arrived. Twenty steps with location 1 on view make
        // that location fully restored.
        using var game = Playthrough.Launch(Playthrough.Returning(record: Playthrough.Renovated(20, 1))).PastSplash();
        var camera = game.Press("Settings").UntilMenuRests().Escape().Get<Camera>().Node;
        var overview = camera.Position;
        Assert.True(game.CanPress("PreviousLocation"));

        // A restored location has nothing left to buy, so the close view is entered by pressing a
        // stage itself, the first one that can be pressed from here.
        game.Press(game.Menu.MetaLayerController.CurrentMLScene.UpgradeStages.First(stage => game.CanPress(stage.Node)))
            .UntilMenuRests();
        Assert.True(Vector3.Distance(overview, camera.Position) > 2);
        Assert.False(game.IsShown("PriceSign"));

        game.Press("Back").UntilMenuRests();
        // The camera has to return to where it rested before, give or take 0.25, although it moved
        // by more than 2 on the way in.
        Assert.InRange(Vector3.Distance(overview, camera.Position), 0, 0.25f);
    }
}
