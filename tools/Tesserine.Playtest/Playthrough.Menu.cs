namespace Tesserine.Playtest;

// Steps in the main menu.
public sealed partial class Playthrough
{
    static readonly string[] tutorialKeys =
    [
        PP.TUTORIAL_IS_SHOWING, PP.TUTORIAL_QUEST_PART_IS_SHOWING, PP.TUTORIAL_REPAIR_PART_IS_SHOWING,
        PP.SELECT_GAME_MODE_TUTORIAL_IS_PASSED,
    ];

    public MenuSceneController Menu => Get<MenuSceneController>();
    public MainMenuState MenuState => Menu.CurrentMenuState;

    /// <summary>The live record of the scene that is loaded.</summary>
    public PlayerData Player => Get<GameData>().PlayerData;

    /// <summary>A returning player who has seen every tutorial, on the bare menu with the camera at rest.</summary>
    /// <param name="record">Changes the stored record before the launch.</param>
    public static Playthrough InMenu(int coins = 100, Setup? setup = null, Action<PlayerData>? record = null) =>
        Launch(Returning(coins, setup, record)).PastSplash().UntilMenuRests();

    /// <summary>As <see cref="InMenu"/>, for a player who has seen none of the menu's tutorials.</summary>
    public static Playthrough NewToMenu(int coins, Action<PlayerData>? record = null) =>
        Launch(Returning(coins, null, record, isTaught: false)).PastSplash().UntilMenuRests();

    /// <summary>
    /// The set-up of <see cref="InMenu"/>. What the given set-up stores is stored last, and so holds.
    /// </summary>
    public static Setup Returning(
        int coins = 100, Setup? setup = null, Action<PlayerData>? record = null, bool isTaught = true)
    {
        var given = setup ?? Setup.Default;
        return given with
        {
            BeforeFirstLaunch = app =>
            {
                var player = new PlayerData
                {
                    Coins = coins,
                    PlayerNickname = "Merry Otter",
                    Statistics = [.. Enum.GetValues<GameMode>().Select(mode => new Statistics(mode, 0, 0, 0))],
                };
                record?.Invoke(player);
                player.SaveData();
                app.Settings.SetInt(PP.FIRST_LAUNCH, 0);
                app.Settings.SetInt(PP.GAME_LAUNCH_COUNT, 1);
                if (isTaught) Array.ForEach(tutorialKeys, key => app.Settings.SetInt(key, 1));
                given.BeforeFirstLaunch?.Invoke(app);
            },
        };
    }

    /// <summary>A record with so many steps bought, ten to a location, that shows the given location.</summary>
    public static Action<PlayerData> Renovated(int steps, int shownLocation) => record =>
    {
        const int stepsOfStage = 2, stepsOfLocation = 10;
        record.CurrentMetalayerSceneIndex = shownLocation;
        record.OpenedMetalayerScenesData = [.. Enumerable.Range(0, steps / stepsOfLocation + 1).Select(location =>
            Math.Min(stepsOfLocation, steps - location * stepsOfLocation) - 1 is >= 0 and var last
                ? new MetalayerUpgradeStages(location, last / stepsOfStage, last % stepsOfStage + 1)
                : new MetalayerUpgradeStages(location, 0, 0))];
    };

    public Playthrough UntilMenuRests() =>
        Until(() =>
            SceneName == GameSceneNames.MAIN_MENU_SCENE && !Get<MainMenuCameraController>().CameraInZoomAnimation);

    /// <summary>From the bare menu to the close view of the next stage, with its price sign up.</summary>
    public Playthrough ZoomToNextStage() => UntilMenuRests().Press("RepairSign").Until(() => IsShown("PriceSign"));

    /// <summary>In the close view, pays for the step and waits until the camera is back.</summary>
    public Playthrough PayForStep() =>
        Press("PriceSign").Until(() => MenuState != MainMenuState.MetalayerUpgrade).UntilMenuRests();

    /// <summary>Turns down the offer that a milestone brings.</summary>
    public Playthrough BuyNextStep(bool zoomed = false) =>
        (zoomed ? this : ZoomToNextStage()).PayForStep().MenuState == MainMenuState.SpecialOffer
            ? Press("OfferWindow/Close")
            : this;

    /// <summary>From the bare menu into a new match, giving up any suspended one of that mode and length.</summary>
    public Playthrough StartFromMenu(GameMode mode, GameLength length)
    {
        Press("Play").Press($"Tabs/{mode}").Press($"{length}");
        if (IsShown("ContinueWindow")) Press("StartOver").Press("WarningWindow/StartOver");
        else Press("Start");
        return Until(() => SceneName == GameSceneNames.GAME_SCENE);
    }

    /// <summary>Leaves a running match through the table's menu.</summary>
    public Playthrough LeaveForMenu() => Escape().Press("GameMenuWindow/MainMenu").UntilMenuRests();
}
