namespace Tesserine.Game.Menu;

/// <summary>The numbers are stored.</summary>
public enum DailyQuestStatus
{
    Active = 0,
    CompletedAndNotClimed = 1,
    Climed = 2,
}
