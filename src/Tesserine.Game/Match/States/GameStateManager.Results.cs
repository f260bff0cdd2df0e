using static Tesserine.Game.Menu.DailyQuestName;

namespace Tesserine.Game.Match;

// The ends of rounds and of the match, and what they pay and report.
public sealed partial class GameStateManager
{
    const int PauseBetweenRoundsMilliseconds = 1000;

    static DailyQuestsManager Quests => DailyQuestsManager.Instance;

    void EndRound(GameState result)
    {
        bool isWon = result == GameState.PlayerWinRound, isLost = result == GameState.PlayerLoseRound;
        Log.Info(isWon ? "Player Win Round!" : isLost ? "Player Lose Round!" : "Player Draw Round!");
        if (isWon) Quests.IncreaseQuestProgress(DominoMaster, DominoMasterII, DominoMasterIII);
        else Quests.ResetProgressForQuest(DominoMaster, DominoMasterII, DominoMasterIII);
        if (isLost) Quests.ResetProgressForQuest(PerfectMatch);
        AdvanceQuestsOfAnyEnd();

        // The totals go out as they stand, before the round's points; whether the round decides the match
        // counts those points, which the score manager adds only once this report is out.
        AnalyticsManager.Instance.SendRoundEndEvent(
            GameData.CurrentGameMode, ScoreManager.RoundNumber, result, ScoreManager.TotalPlayerScore,
            ScoreManager.TotalOpponentScore, ScoreManager.RoundWinsMatch(result));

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
        if (!CurrentGameState.IsRoundEnd) return;

        await AdsManager.Instance.CheckToShowInterstitialOnEndOfRoundOrGame(CurrentGameState);
        await Wait.NextFrame();
        ChangeGameState(GameState.Continue);
    }

    void EndMatch(GameState result)
    {
        bool isWon = result == GameState.PlayerWinGame;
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
        var (finished, won, wonMore) = GameData.CurrentGameMode switch
        {
            GameMode.ClassicDomino => (GreatStart, DominoDynamo, DominoDynamoII),
            GameMode.BlockDominoes => (GreatStartII, BlockBreaker, BlockBreakerII),
            _ => (GreatStartIII, FiveStars, FiveStarsII),
        };
        Quests.SetProgressForQuestNeverBored(GameData.CurrentGameMode);
        Quests.IncreaseQuestProgress(finished, DominoEnthusiast, DominoEnthusiastII, DominoEnthusiastIII);
        Quests.SetProgressForQuestDominoSpeedster();
        Quests.SetProgressForQuestDominoSprinter();
        AdvanceQuestsOfAnyEnd();
        if (!isWon)
        {
            Quests.ResetProgressForQuest(DominoHero, DominoHeroII, DominoHeroIII);
            return;
        }

        Quests.IncreaseQuestProgress(won, wonMore, DominoHero, DominoHeroII, DominoHeroIII);
        Quests.IncreaseQuestProgress(DominoMarathon, DominoMarathonII, DominoMarathonIII, PerfectMatch);
        Quests.SetProgressForQuestSpeedDemon();
    }

    static void AdvanceQuestsOfAnyEnd()
    {
        Quests.ResetProgressForQuest(LuckyStrike, LuckyStrikeII, LuckyStrikeIII);
        Quests.SetProgressForQuestLateNightGamer();
        Quests.SetProgressForQuestQuickPlay();
    }
}
