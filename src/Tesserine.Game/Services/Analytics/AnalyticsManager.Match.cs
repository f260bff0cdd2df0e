/*
 * Reports the course of a match: starts, round results, wins, losses, game lengths and levels
 * reached. Starting a game can send three events: game_start each time, first_game_started once
 * per stored flag, and one named after the mode. Most reports go through SendWithTwin, so
 * attribution gets the same name and values, while a reached level has a differently built name
 * there.
 */
namespace Tesserine.Game.Services;

public sealed partial class AnalyticsManager
{
    public void SendGameStartEvent(GameMode mode)
    {
        SendWithTwin("game_start");
        CheckToSendFirstGameStartEvent();
        SendStartSpecificGameModeEvent(mode);
    }

    public void CheckToSendFirstGameStartEvent() =>
        Once(PP.FIRST_GAME_STARTED_EVENT_IS_SENDED, () => SendWithTwin("first_game_started"));

    public void SendStartSpecificGameModeEvent(GameMode mode)
    {
        // A mode without a name here sends no event of its own, though game_start has already gone
        // out for it.
        string? name = mode switch
        {
            GameMode.ClassicDomino => "classic",
            GameMode.BlockDominoes => "block",
            GameMode.AllFives => "all5",
            _ => null,
        };
        if (name is not null) SendWithTwin($"{name}_game_started");
    }

    /// <summary>
    /// The mode is an enum, which is not among the value types an event carries, so AsTexts turns
    /// it, and the round number with it, into text.
    /// </summary>
    public void SendRoundStartEvent(GameMode mode, int roundNumber) => SendWithTwin(
        "round_start", new EventParameters { ["game_mode"] = mode, ["round_number"] = roundNumber }.AsTexts());

    public void SendRoundEndEvent(
        GameMode mode, int roundNumber, GameState result, int totalPlayerScore, int totalAIScore,
        bool thisIsLastRoundOfGame) =>
        SendWithTwin("round_end", new EventParameters
        {
            ["game_mode"] = mode,
            ["round_number"] = roundNumber,
            ["win_or_lose_state"] = result,
            ["total_player_score"] = totalPlayerScore,
            ["total_ai_score"] = totalAIScore,
            ["this_is_last_round"] = thisIsLastRoundOfGame,
        }.AsTexts());

    public void SendGameWinEvent(int roundNumber) => SendWithTwin("game_win", new() { ["round_number"] = roundNumber });

    public void SendGameLoseEvent(int roundNumber) =>
        SendWithTwin("game_lose", new() { ["round_number"] = roundNumber });

    public void CheckToShortOrNormalOrLongCompletedGameEvent(GameLength length)
    {
        // The name comes from the enum member, so GameLength.Short gives "short_game_completed";
        // renaming a member would change the reported event.
        if (length is GameLength.Short or GameLength.Normal or GameLength.Long) SendWithTwin($"{length.ToString().ToLowerInvariant()}_game_completed");
    }

    public void CheckToSendPlayerHasReceivedLevelEvent(int level)
    {
        if (level is not (1 or 2 or 3 or 5 or 10 or 50)) return;
        Send($"Level_{level}");
        Attribution.SendReceiveLevelEvent($"{level}");
    }
}
