/*
 * Carries out the decided states that ChangeGameState enters: EndRound for a won, lost or tied
 * round, EndMatch for a won or lost match. Both update daily quests, send analytics and raise
 * EndedRoundOrGame, to which the score manager responds. After a round, GeneralEndOfRoundBehavior
 * waits for that manager to test the totals, then starts the next round unless the state has moved
 * on. The last round of a match therefore goes through EndRound first and EndMatch later.
 */
using static Tesserine.Game.Menu.DailyQuestName;

namespace Tesserine.Game.Match;

// The ends of rounds and of the match, and what they pay and report.
public sealed partial class GameStateManager
{
    const int PauseBetweenRoundsMilliseconds = 1000;

    static DailyQuestsManager Quests => DailyQuestsManager.Instance;

    void EndRound(GameState result)
    {
        // A tie leaves both flags false, so it resets the DominoMaster quests as a loss does, but
        // keeps the PerfectMatch progress.
        bool isWon = result == GameState.PlayerWinRound, isLost = result == GameState.PlayerLoseRound;
        Log.Info(isWon ? "Player Win Round!" : isLost ? "Player Lose Round!" : "Player Draw Round!");
        if (isWon) Quests.IncreaseQuestProgress(DominoMaster, DominoMasterII, DominoMasterIII);
        else Quests.ResetProgressForQuest(DominoMaster, DominoMasterII, DominoMasterIII);
        Quests.ResetProgressForQuest(LuckyStrike, LuckyStrikeII, LuckyStrikeIII);
        Quests.SetProgressForQuestLateNightGamer();
        Quests.SetProgressForQuestQuickPlay();
        if (isLost) Quests.ResetProgressForQuest(PerfectMatch);

        // The totals go out as they stand, before the round's points; whether the round decides the match
        // counts those points, which the score manager adds only once this report is out.
        AnalyticsManager.Instance.SendRoundEndEvent(
            GameData.CurrentGameMode, ScoreManager.RoundNumber, result, ScoreManager.TotalPlayerScore,
            ScoreManager.TotalOpponentScore, ScoreManager.RoundWinsMatch(result));

        // The score manager's async handler runs up to its first await within this call, so the
        // snapshot taken next already holds the new totals.
        EndedRoundOrGame(GameData.CurrentGameMode, result);
        // The score manager has just added the round's points.
        SettlePosition();
        GeneralEndOfRoundBehavior().Forget();
    }

    async Flow GeneralEndOfRoundBehavior()
    {
        GameData.IncreaseTotalRoundsCount();
        await Wait.Until(() => GameController.UiGameViewController.EndRoundViewIsShown);
        await Wait.Until(() => ScoreManager.AllScoresIsCalculated);
        await Wait.Milliseconds(PauseBetweenRoundsMilliseconds);
        // When a side has reached the target, the state is no longer a round's end, and going on
        // would start another round over the match result. Outside All Fives that change comes a
        // frame after AllScoresIsCalculated is set, so this check has to follow the pause.
        if (!CurrentGameState.IsRoundEnd) return;

        await AdsManager.Instance.CheckToShowInterstitialOnEndOfRoundOrGame(CurrentGameState);
        await Wait.NextFrame();
        ChangeGameState(GameState.Continue);
    }

    void EndMatch(GameState result)
    {
        bool isWon = result == GameState.PlayerWinGame;
        // This clears the settled position too, so CheckToSaveGame writes nothing if the player
        // leaves from the result.
        DiscardMatch();
        GameData.AddCoins(isWon ? GameData.RewardForWinGame : GameData.RewardForLoseGame);
        GameData.SetStatistics(result);
        Log.Info(isWon ? "Player Win Game!" : "Player Lose Game!");
        AdvanceQuestsOfMatch(isWon);

        var analytics = AnalyticsManager.Instance;
        if (isWon) analytics.SendGameWinEvent(ScoreManager.RoundNumber);
        else analytics.SendGameLoseEvent(ScoreManager.RoundNumber);
        analytics.CheckToShortOrNormalOrLongCompletedGameEvent(GameData.CurrentGameLength);
        EndedRoundOrGame(GameData.CurrentGameMode, result);
    }

    void AdvanceQuestsOfMatch(bool isWon)
    {
        var mode = GameData.CurrentGameMode;
        // The first two quests advance only on a win, the third after a loss as well: a lost
        // BlockDominoes match advances GreatStartII but neither BlockBreaker quest.
        var (won, wonMore, finished) = mode switch
        {
            GameMode.ClassicDomino => (DominoDynamo, DominoDynamoII, GreatStart),
            GameMode.BlockDominoes => (BlockBreaker, BlockBreakerII, GreatStartII),
            _ => (FiveStars, FiveStarsII, GreatStartIII),
        };
        Quests.SetProgressForQuestNeverBored(mode);
        if (isWon) Quests.IncreaseQuestProgress(DominoHero, DominoHeroII, DominoHeroIII);
        else Quests.ResetProgressForQuest(DominoHero, DominoHeroII, DominoHeroIII);
        Quests.IncreaseQuestProgress(DominoEnthusiast, DominoEnthusiastII, DominoEnthusiastIII);
        Quests.ResetProgressForQuest(LuckyStrike, LuckyStrikeII, LuckyStrikeIII);
        Quests.SetProgressForQuestLateNightGamer();
        Quests.SetProgressForQuestDominoSpeedster();
        Quests.SetProgressForQuestQuickPlay();
        if (isWon) Quests.IncreaseQuestProgress(DominoMarathon, DominoMarathonII, DominoMarathonIII);
        Quests.SetProgressForQuestDominoSprinter();
        if (isWon)
        {
            Quests.SetProgressForQuestSpeedDemon();
            Quests.IncreaseQuestProgress(PerfectMatch, won, wonMore);
        }

        Quests.IncreaseQuestProgress(finished);
    }
}
