namespace Tesserine.Game.Services;

/// <summary>Where a rewarded ad was asked for. The names are reported to analytics as they are.</summary>
public enum RewardedAdPlace
{
    main_screen,
    win_screen,
    wheel,
    theme,
    shop,
    customization,
    metalayer,
}
