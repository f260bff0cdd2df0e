namespace Tesserine.Game.Menu;

/// <summary>One kind of quest.</summary>
/// <param name="DailyQuestReward">Coins before the remote multiplier.</param>
public sealed record DailyQuestItemAsset(
    DailyQuestName DailyQuestName, int DailyQuestReward, int DailyQuestProgressLimit)
{
    public string Term => $"DailyQuests/{DailyQuestName}";
    public string DailyQuestDescription => App.Current.Localizer.Translate(Term);
}
