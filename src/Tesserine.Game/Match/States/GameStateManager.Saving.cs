namespace Tesserine.Game.Match;

// A match can be left at any frame, but in mid-step it is no position that the rules allow. So what is saved is
// the position as it last stood still: at the start of a turn, after a draw, or with a round or the match decided.
public sealed partial class GameStateManager
{
    /// <summary>Null while there is nothing to continue.</summary>
    public SaveGameData? SettledPosition { get; private set; }

    /// <summary>Whether the saved match has no turn to play in its round.</summary>
    public bool IsSavedRoundOver =>
        SavedMatch is var save && (save.GameState.IsRoundEnd
            || Math.Max(save.TotalPlayerScore, save.TotalOpponentScore) >= GameData.GetTargetForCurrentGameSet());

    bool HasSavedMatch => GameData.SavesGames.IsHaveGameSaves(GameData.CurrentGameMode, GameData.CurrentGameLength);

    /// <summary>Notes that the match could be continued from how it stands now.</summary>
    public void SettlePosition()
    {
        if (!isWaitingToRestart) SettledPosition = GameData.TakeSnapshot(GameController);
    }

    public void CheckToSaveGame()
    {
        if (SettledPosition is not null) GameData.SaveGameToFile(GameController);
    }

    protected override void OnPause(bool paused)
    {
        if (paused) CheckToSaveGame();
    }

    void DiscardMatch()
    {
        SettledPosition = null;
        GameData.SavesGames.EraseSavedGame(GameData.CurrentGameMode, GameData.CurrentGameLength);
    }

    async Flow ResumeAfterRound()
    {
        // The dominoes are put back on the next frame.
        await Wait.Frames(2);
        if (SavedMatch.GameState.IsRoundEnd) ScoreManager.AdvanceRound();
        ChangeGameState(ScoreManager.MatchResult ?? GameState.Continue);
    }
}
