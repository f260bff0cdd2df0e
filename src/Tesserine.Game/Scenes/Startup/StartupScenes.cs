/*
 * Builds the two scenes that run before the menu. The first holds only its loader. The second
 * creates the long-lived services, the backdrop and the notices, shows the logo, and gives
 * PreloadGameInit what it needs to start the rest. The splash is made first, because the
 * LogoShower needs its view and PreloadGameInit needs the LogoShower.
 */
namespace Tesserine.Game.Scenes;

/// <summary>The two scenes before the menu: a still picture, then the logo while the services start.</summary>
/// <remarks>Neither has a camera, so the window's backdrop is their ground, from edge to edge.</remarks>
public static class StartupScenes
{
    /// <summary>Overlays are drawn from low to high, and a notice is read over everything.</summary>
    const int NoticeOrder = 1000;

    public static Node BuildPreload() => new Node("Preload").With(new StaticSpleshScreenLoader());

    public static Node BuildLoading()
    {
        var app = App.Current;
        var splash = Splash();
        var logoShower = new LogoShower { SplashScreenView = splash };
        // The arguments are evaluated from top to bottom, so ServicesBuilder has already asked for
        // IEngineServices when PreloadGameInit does, and both get the same instance.
        return new Node("Loading").Add(
            new LocalizeManager(),
            ServicesBuilder.Build(),
            new BackdropChanger { DarkThemeSprite = Backdrops.Dark, WhiteThemeSprite = Backdrops.Light },
            Notices(),
            Canvas.Overlay("Splash").Add(splash.With(logoShower)),
            new PreloadGameInit
            {
                LogoShower = logoShower,
                EngineServices = app.Services.GetOrAdd<IEngineServices>(() => new LocalEngineServices()),
                PushNotifications = app.Services.GetOrAdd<IPushNotifications>(() => new NoPushNotifications()),
                PushNotificationsAppID = app.Host.Setting("PUSH_APP_ID") ?? Guid.Empty.ToString(),
                ServicesTimeLimit = 5,
            });
    }

    static SplashScreenView Splash()
    {
        // Has the same centre as the logo but stays outside its group: fading the logo leaves the
        // glow alone, while fading the whole view takes both.
        var glow = Widgets.Picture(Illustrations.Glow, Screen.Width).At(0, 80);
        var logo = new FadeGroup().Named("Logo").At(0, 80).Add(Widgets.Picture(Illustrations.Logo, 900));
        var view = new FadeGroup().Named("SplashView").Stretch().Add(glow, logo);
        // GlowOff has an alpha of 0, so the glow goes from invisible to 0.45 and changes its hue
        // on the way.
        return view.Node.Attach(new SplashScreenView
        {
            LogoCanvasGroup = logo,
            ViewCanvasGroup = view,
            GlowImage = glow,
            GlowOff = Color.Hex(0x7FF0D8, 0),
            GlowOn = Color.Hex(0xFFE9B0, 0.45f),
            DurationAnimation = 1,
        });
    }

    static NoticeView Notices()
    {
        var message = Widgets.Value("", TextStyles.Body, Color.White).Stretch(36, 12, 36, 12);
        // Starts both hidden and at alpha 0, so the first notice can fade in like any later one
        // without flashing up.
        var panel = new FadeGroup { Alpha = 0 }.Named("Notice")
            .Sized(Widgets.ContentWidth, 144).Pin(Anchor.Top, 0, -180).Hidden()
            .Add(Widgets.Plate(Color.Hex(0x3A3148), it => Plates.Raised(it)).Stretch(), message);
        // The view stands on the parent of the canvas and not on the panel, so hiding the panel
        // does not switch off the code that shows it again.
        return new NoticeView { Panel = panel, Message = message, ShowSeconds = 3, FadeSeconds = 0.2f }
            .Add(Canvas.Overlay("Notices", NoticeOrder).Add(panel));
    }
}
