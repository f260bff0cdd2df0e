/*
 * Turns a window's request for a rewarded ad into a call to AdsManager. Opening stores the place
 * and the multiplier, activates the window and at once runs the yes button's handler, which starts
 * the ad and closes the window again. On activation the question's term is chosen by place, and
 * the label's placeholder function fills in the coins.
 */
namespace Tesserine.Game.Services;

/// <summary>
/// The way windows ask for a rewarded ad. Their buttons already say what is on offer, so it confirms itself.
/// </summary>
public sealed class AdConfirmWindowView : Component
{
    RewardedAdPlace currentAdPlace;
    /// <summary>
    /// An opening without a bonus view keeps the one given before. Its coins are then set again for
    /// other places too, but AdsManager pays them only for win_screen.
    /// </summary>
    BonusMultiplierView? bonusMultiplierView;

    public required Label QuestionLocalize { get; init; }
    public required string RewardedConfirmOnMainScreenTerm { get; init; }
    public required string RewardedConfirmX2CoinsTerm { get; init; }
    public required string RewardedConfirmChangeThemeTerm { get; init; }
    public required string RewardedConfirmFortuneWheelTerm { get; init; }

    public event Action NoButtonPressed = delegate { };

    /// <param name="bonusView">For the win window: the multiplier whose coins the ad pays.</param>
    public void OpenConfirmToShowRewardedAdWindow(RewardedAdPlace adPlace, BonusMultiplierView? bonusView = null)
    {
        (currentAdPlace, bonusMultiplierView) = (adPlace, bonusView ?? bonusMultiplierView);
        // The place has to be stored before this, because OnEnable reads it to choose the term.
        SetActive(true);
        YesButtonPress();
    }

    public void YesButtonPress()
    {
        SoundController.Instance.PlayButtonPressedSound();
        // The coins are read at the press and must be set before the ad is asked for, as the
        // reward is worked out from them later.
        if (bonusMultiplierView is not null)
            AdsManager.Instance.SetAdditionalWinBonus(bonusMultiplierView.CurrentWinningCoins);
        AdsManager.Instance.ShowRewarded(currentAdPlace);
        CloseWindow();
    }

    public void NoButtonPress()
    {
        SoundController.Instance.PlayButtonPressedSound();
        NoButtonPressed();
        CloseWindow();
    }

    public void CloseWindow() => SetActive(false);

    public GameData? GetGameData() => FindByTag<GameData>(Tags.GAME_DATA);

    protected override void OnCreate() => QuestionLocalize.FillPlaceholders = ReplaceCountText;

    protected override void OnEnable() => UpdateLocalizeText();

    /// <summary>
    /// The main screen, shop, customization and metalayer places share the last wording.
    /// </summary>
    void UpdateLocalizeText() => QuestionLocalize.Term = currentAdPlace switch
    {
        RewardedAdPlace.win_screen => RewardedConfirmX2CoinsTerm,
        RewardedAdPlace.wheel => RewardedConfirmFortuneWheelTerm,
        RewardedAdPlace.theme => RewardedConfirmChangeThemeTerm,
        _ => RewardedConfirmOnMainScreenTerm,
    };

    /// <summary>
    /// Wheel and theme ads pay no coins, so their text stays as it is. For a win worth 120,
    /// "+{COUNT}" becomes "+120"; without a multiplier or game data the mark is replaced by
    /// nothing.
    /// </summary>
    string ReplaceCountText(string translation) => currentAdPlace switch
    {
        RewardedAdPlace.wheel or RewardedAdPlace.theme => translation,
        RewardedAdPlace.win_screen => translation.Replace("{COUNT}", $"{bonusMultiplierView?.CurrentWinningCoins}"),
        _ => translation.Replace("{COUNT}", $"{GetGameData()?.RewardForWatchRewardedAD}"),
    };
}
