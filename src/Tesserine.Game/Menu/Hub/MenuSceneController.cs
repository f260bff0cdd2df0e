/*
 * Drives the menu from its start to a match or to quitting. Start enters the main menu state, sets
 * the sound icons and checks for a first launch, which goes straight into a match; on other
 * launches the tutorial may open. ChangeMainMenuState runs the action that ActionOf finds, which
 * mostly calls ViewController, and then records and announces the state. Update watches for a
 * closed tutorial and for the back key.
 */
namespace Tesserine.Game.Menu;

/// <summary>The menu's state machine. It shows nothing itself: the windows belong to the view hub.</summary>
public sealed partial class MenuSceneController : Component
{
    /// <summary>Milliseconds for which the logo stays, at least, before the very first match.</summary>
    const int LogoTime = 1000;

    /// <summary>
    /// Filled from GameData by PrepareToStartGame, and used together with SelectedGameMode to find
    /// or erase a save.
    /// </summary>
    GameLength selectedGameLength;

    public required UIMenuViewController ViewController { get; init; }
    public required GameData GameData { get; init; }
    public required LocalizeManager LocalizeManager { get; init; }

    /// <summary>Covers the menu while the very first match loads.</summary>
    public required Node CanvasWithLogoGO { get; init; }

    /// <summary>World units.</summary>
    public required float ShadowDistanceInMainMenuScene { get; init; }

    public required float ShadowDistanceInMetalayerUpgradeState { get; init; }

    public MainMenuState CurrentMenuState { get; private set; }
    public GameMode SelectedGameMode { get; private set; }

    /// <summary>
    /// Looked up on first use and then kept. A search that finds nothing is not kept, so the next
    /// read searches again.
    /// </summary>
    public MetaLayerController MetaLayerController => field ??= App.Scenes.Find<MetaLayerController>()!;
    public TutorialManager TutorialManager => ViewController.Windows.TutorialManager;

    /// <summary>Raised after the state's action has run.</summary>
    public event Action<MainMenuState> MainMenuStateIsChanged = delegate { };

    /// <summary>
    /// While the action runs, CurrentMenuState still holds the old state. If the action changes the
    /// state itself, the inner change is recorded first and this outer call then overwrites it.
    /// Entering the current state again is allowed and repeats its action, as a new choice in the
    /// new-game window does.
    /// </summary>
    public void ChangeMainMenuState(MainMenuState newMenuState)
    {
        ActionOf(newMenuState)?.Invoke();
        CurrentMenuState = newMenuState;
        MainMenuStateIsChanged(newMenuState);
    }

    /// <summary>The back key's step. Nothing else quits: a flow may well end after the player has gone back.</summary>
    public void ToMainMenuOrQuit()
    {
        if (CurrentMenuState == MainMenuState.MainMenu) QuitGame();
        else ChangeMainMenuState(MainMenuState.MainMenu);
    }

    /// <summary>
    /// Brings back what other states changed: the play button that the new-game window hides, and
    /// the shadow distance that the close view of a stage replaces.
    /// </summary>
    public void BackToMainMenu()
    {
        ViewController.CloseAllWindows();
        ViewController.ShowMainMenuPlayButton();
        ChangeShadowDistance(ShadowDistanceInMainMenuScene);
    }

    public void QuitGame()
    {
        Log.Info("Quit game");
        App.Quit();
    }

    public void ChangeShadowDistance(float distance) => App.ShadowDistance = distance;

    public void OnSwitchSoundEvent(bool isOn) => ViewController.ChangeSoundButtonImage(isOn);

    public void OnSwitchMusicEvent(bool isOn) => ViewController.ChangeMusicButtonImage(isOn);

    protected override void OnCreate() => ChangeShadowDistance(ShadowDistanceInMainMenuScene);

    /// <summary>
    /// Pairs with OnDisable; without the removal there, enabling the menu again would attach each
    /// handler twice.
    /// </summary>
    protected override void OnEnable()
    {
        SoundController.Instance.SwitchSound += OnSwitchSoundEvent;
        SoundController.Instance.SwitchMusic += OnSwitchMusicEvent;
    }

    protected override void OnDisable()
    {
        SoundController.Instance.SwitchSound -= OnSwitchSoundEvent;
        SoundController.Instance.SwitchMusic -= OnSwitchMusicEvent;
    }

    protected override void Start()
    {
        ChangeMainMenuState(MainMenuState.MainMenu);
        // The icons are read once here, because the sound events only tell of later switches.
        ViewController.ApplyLoadedSoundSettings();
        CheckForFirstLaunch().Forget();
    }

    /// <summary>
    /// In the frame that ends the tutorial state the back key is not looked at, so its release
    /// cannot also quit. While the ad loading window is open, the key does nothing.
    /// </summary>
    protected override void Update()
    {
        // The tutorial can find that it has nothing to show even before its state is recorded.
        if (CurrentMenuState == MainMenuState.Tutorial && !ViewController.IsTutorialWindowOpen())
            ChangeMainMenuState(MainMenuState.MainMenu);
        else if (App.Input.BackKeyReleased && !ViewController.IsLoadingAdWindowOpen()) GoBack();
    }

    void GoBack()
    {
        switch (CurrentMenuState)
        {
            case MainMenuState.VipSubscribe:
                ViewController.BackToIAPShop();
                break;
            case MainMenuState.Language:
                ViewController.BackToSettings();
                break;
            default:
                ToMainMenuOrQuit();
                break;
        }
    }

    async Flow CheckForFirstLaunch()
    {
        await Wait.NextFrame();
        CanvasWithLogoGO.SetActive(GameData.CheckIfThisFirstLaunch());
        if (GameData.ThisIsFirstLaunch) await StartFirstMatch();
        else CheckToShowTutorial();
    }

    /// <summary>
    /// Loading starts before the waits, so it overlaps with the logo. Activation is allowed a frame
    /// after both the logo time and the remote configuration are over: if the configuration ends
    /// after 1400 ms, that is at about 1400 ms; if after 300 ms, at about 1000 ms.
    /// </summary>
    async Flow StartFirstMatch()
    {
        GameData.SaveCurrentGameMode(GameMode.BlockDominoes);
        GameData.SaveCurrentGameLength(GameLength.Short);
        var load = App.Scenes.LoadInBackground(GameSceneNames.GAME_SCENE);
        await Wait.Milliseconds(LogoTime);
        await RemoteConfigManager.WhenEnded();
        await Wait.NextFrame();
        load.AllowActivation = true;
    }

    /// <summary>
    /// Opens the tutorial as a state, so that Update can return to the bare menu once its window is
    /// closed.
    /// </summary>
    void CheckToShowTutorial()
    {
        if (App.Settings.GetInt(PP.TUTORIAL_IS_SHOWING) == 0) ChangeMainMenuState(MainMenuState.Tutorial);
    }
}
