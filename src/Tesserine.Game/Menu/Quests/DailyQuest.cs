namespace Tesserine.Game.Menu;

/// <summary>One of today's quests. Points can carry its progress past the limit.</summary>
public readonly record struct DailyQuest(
    DailyQuestName DailyQuestName, DailyQuestStatus DailyQuestStatus, int DailyQuestProgress)
{
    public DailyQuest AddProgress(int amount) => this with { DailyQuestProgress = DailyQuestProgress + amount };

    public DailyQuest ResetProgress() => this with { DailyQuestProgress = 0 };

    public DailyQuest SetNewStatus(DailyQuestStatus status) => this with { DailyQuestStatus = status };
}
