/*
 * Gathers the placement names that AdsManager passes to the ad mediation. Rewarded requests get
 * theirs through Of just before the ad shows, while the interstitial checks use their constants
 * directly.
 */
namespace Tesserine.Game.Services;

/// <summary>The names under which the ad mediation knows each place and moment.</summary>
public static class ADPlacements
{
    /// <summary>
    /// These texts go to the mediation as they stand, so one changed here must be changed there
    /// too.
    /// </summary>
    public const string RewMainScreenADPlacement = "Rew_MainScreen";
    public const string RewWinScreenADPlacement = "Rew_WinScreen";
    public const string RewSwitchThemeADPlacement = "Rew_Settings";
    public const string RewShopADPlacement = "Rew_Shop";
    public const string RewCustomizationADPlacement = "Rew_Customization";
    public const string RewFortuneWheelADPlacement = "Rew_Wheel";
    public const string RewMetalayerADPlacement = "Rew_Metalayer";
    public const string InterBetweenGamesADPlacement = "Int_BetweenGames";
    public const string InterBetweenRoundsADPlacement = "Int_BetweenRounds";
    public const string InterLoadGameADPlacement = "Int_LoadSavedGame";
    public const string InterStartNewGameADPlacement = "Int_StartNewGame";
    public const string InterExitGameADPlacement = "Int_ExitGame";

    /// <summary>
    /// The names don't all follow the enum: theme gives Rew_Settings and wheel gives Rew_Wheel. A
    /// value without a case raises no exception but falls to the last line, so a new place needs
    /// its own case.
    /// </summary>
    public static string Of(RewardedAdPlace place) => place switch
    {
        RewardedAdPlace.main_screen => RewMainScreenADPlacement,
        RewardedAdPlace.win_screen => RewWinScreenADPlacement,
        RewardedAdPlace.wheel => RewFortuneWheelADPlacement,
        RewardedAdPlace.theme => RewSwitchThemeADPlacement,
        RewardedAdPlace.shop => RewShopADPlacement,
        RewardedAdPlace.customization => RewCustomizationADPlacement,
        RewardedAdPlace.metalayer => RewMetalayerADPlacement,
        _ => "",
    };
}
