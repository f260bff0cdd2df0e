namespace Tesserine.Game.Menu;

/// <summary>What the menu shows. Most states are one window each.</summary>
public enum MainMenuState
{
    None,

    /// <summary>The bare menu. Every way from one window to another leads through it.</summary>
    MainMenu,
    GameSetBeforeStart,
    Settings,
    Customization,
    Team,
    Leaderboard,
    ProfileInfo,
    DailyBonus,
    StartGame,
    LoadGame,
    FortuneWheel,
    SwitchTheme,
    IAPShop,
    VipSubscribe,
    Tops,
    StartNetworkGame,
    Rules,
    RateUs,
    Tutorial,

    /// <summary>The close view of one stage of a location.</summary>
    MetalayerUpgrade,
    MetalayerAreaCompletelyRestored,
    SpecialOffer,
    Language,
}
