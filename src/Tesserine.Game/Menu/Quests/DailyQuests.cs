/*
 * Holds the list and changes one quest at a time, through a shared search that takes the first
 * match. The returned bool lets DailyQuestsManager decide whether to save.
 */
namespace Tesserine.Game.Menu;

/// <summary>Today's quests as they are stored. Each change says whether there was a quest to change.</summary>
public sealed class DailyQuests
{
    public List<DailyQuest> DailyQuestsList { get; init; } = [];

    public bool AddQuestProgress(DailyQuestName kind, int amount) => ChangeActive(kind, quest =>
    {
        quest = quest.AddProgress(amount);
        // With a limit of 5, progress 4 plus 3 makes 7 and completes the quest. It is then no
        // longer active, so further progress and resets pass it by.
        bool isComplete = quest.DailyQuestProgress >= DailyQuestsManager.Instance.GetDailyQuestProgressLimit(kind);
        return isComplete ? quest.SetNewStatus(DailyQuestStatus.CompletedAndNotClimed) : quest;
    });

    public bool TryResetProgressForQuest(DailyQuestName kind) => ChangeActive(kind, quest => quest.ResetProgress());

    /// <summary>
    /// Unlike the other changes, this finds the quest in any status.
    /// </summary>
    public bool SetNewStatusForQuest(DailyQuestName kind, DailyQuestStatus status) =>
        Change(quest => quest.DailyQuestName == kind, quest => quest.SetNewStatus(status));

    bool ChangeActive(DailyQuestName kind, Func<DailyQuest, DailyQuest> change) =>
        Change(quest => quest.DailyQuestName == kind && quest.DailyQuestStatus == DailyQuestStatus.Active, change);

    bool Change(Predicate<DailyQuest> which, Func<DailyQuest, DailyQuest> change)
    {
        int index = DailyQuestsList.FindIndex(which);
        // A quest is a value, so the changed copy has to be written back into the list.
        if (index >= 0) DailyQuestsList[index] = change(DailyQuestsList[index]);
        return index >= 0;
    }
}
