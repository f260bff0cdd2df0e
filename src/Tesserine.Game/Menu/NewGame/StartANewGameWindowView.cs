/*
 * Shows the current mode and length: SetupWindow stores the choice, then marks the mode's tab and
 * header, refills every length's target and reward, and marks the chosen length. The mode comes
 * first in the numbers too, since both depend on mode and length together.
 */
namespace Tesserine.Game.Menu;

/// <summary>
/// The choice of mode and length. A second one, with a warning and a line of its own, offers to continue.
/// </summary>
public sealed class StartANewGameWindowView : Component
{
    /// <summary>
    /// Null until the first SetupWindow, which is how that call recognises itself.
    /// </summary>
    GameData? gameData;
    GameMode selectedGameMode;
    GameLength selectedGameLength;

    public required IReadOnlyDictionary<GameMode, Tab> ModeTabs { get; init; }
    public required IReadOnlyDictionary<GameMode, Node> ModeHeaders { get; init; }
    public required IReadOnlyDictionary<GameLength, SelectGameLengthView> GameLengths { get; init; }
    public Node? WarningWindow { get; init; }
    public SavedGameInfoInButton? SavedGameInfo { get; init; }

    public void SetupWindow(GameMode gameMode, GameLength gameLength, Theme currentTheme, GameData gameData)
    {
        // Must be read before the next line fills the field, or no setup would count as the first
        // and the delay in Select would be lost.
        bool isFirstSetup = this.gameData is null;
        (this.gameData, selectedGameMode, selectedGameLength) = (gameData, gameMode, gameLength);
        SwitchToSelectedGameMode();
        SwitchToSelectedGameLength(currentTheme, isFirstSetup);
        UpdateSavedGameInfo();
    }

    /// <summary>
    /// Does nothing in a window that was given no warning.
    /// </summary>
    public void OpenCloseWarningWindow(bool toOpen) => WarningWindow?.SetActive(toOpen);

    void SwitchToSelectedGameMode()
    {
        foreach (var (mode, tab) in ModeTabs) tab.IsSelected = mode == selectedGameMode;
        foreach (var (mode, header) in ModeHeaders) header.SetActive(mode == selectedGameMode);
        foreach (var (length, option) in GameLengths)
        {
            option.SetTargetCount(gameData!.GetTargetForGameSet(selectedGameMode, length));
            option.SetCoinsCount(gameData.GetRewardForGameSet(selectedGameMode, length));
        }
    }

    void SwitchToSelectedGameLength(Theme currentTheme, bool thisIsFirstLaunch)
    {
        foreach (var option in GameLengths.Values) option.Unselect(currentTheme);
        // If the length has no option here, the whole chain is skipped and all options stay
        // unselected.
        GameLengths.GetValueOrDefault(selectedGameLength)?.Select(currentTheme, thisIsFirstLaunch).Forget();
    }

    void UpdateSavedGameInfo() => SavedGameInfo?.AddRoundInfoToLoadButton();
}
