/*
 * Builds the text of the continue button from the save of the selected mode and length: the save's
 * age picks one of three terms, and a callback fills the placeholders in that term's text.
 */
namespace Tesserine.Game.Menu;

/// <summary>
/// The line on the continue button: the suspended match's round and scores, and how long ago it was left.
/// </summary>
public sealed class SavedGameInfoInButton : Component
{
    const string DeffaultName = "MainMenu/ButtonRoundInfo";

    public required MenuSceneController MenuController { get; init; }
    public required Label RoundInfoLocalize { get; init; }

    public void AddRoundInfoToLoadButton()
    {
        var gameData = MenuController.GameData;
        var save = gameData.SavesGames
            .GetCurrentSaveGameData(MenuController.SelectedGameMode, gameData.CurrentGameLength);
        // The largest whole unit wins, rounded down: 26 hours give ("Days", 1). The last arm takes
        // the rest, so an age under a minute, or a save time that lies ahead, shows as 1.
        var (unit, timeAgo) = (Time.UtcNow - save.TimeOfSaves) switch
        {
            { Days: > 0 and var days } => ("Days", days),
            { Hours: > 0 and var hours } => ("Hours", hours),
            { Minutes: var minutes } => ("Minutes", Math.Max(1, minutes)),
        };
        RoundInfoLocalize.FillPlaceholders = text => text
            .Replace("{ROUND_NUMBER}", $"{save.RoundNumber}")
            .Replace("{PLAYER_SCORE}", $"{save.TotalPlayerScore}")
            .Replace("{OPPONENT_SCORE}", $"{save.TotalOpponentScore}")
            .Replace("{TIME_AGO}", $"{timeAgo}");
        // Each unit has a term of its own, such as "MainMenu/ButtonRoundInfoDays".
        SetNewTerm(DeffaultName + unit);
    }

    void SetNewTerm(string newTerm) => RoundInfoLocalize.Term = newTerm;
}
