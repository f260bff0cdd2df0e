namespace Tesserine.Playtest;

// Steps in the shop, the quests, the wheel and the offer.
public sealed partial class Playthrough
{
    /// <summary>A set-up in which these quests have just been handed out.</summary>
    public static Setup WithQuests(params DailyQuest[] quests) => Setup.Default with
    {
        BeforeFirstLaunch = _ =>
        {
            StoredJson.Write(PP.ACTIVE_DAILY_QUESTS, new DailyQuests { DailyQuestsList = [.. quests] });
            StoredTime.Write(PP.DAILY_QUEST_UPDATE_TIME, Time.LocalNow);
        },
    };

    /// <summary>A record with so many matches played, none of which raised the player's level.</summary>
    public static Action<PlayerData> AfterLosing(int matches) =>
        record => record.Statistics[0] = new Statistics(GameMode.ClassicDomino, matches, 0, matches);

    /// <summary>In the open shop, presses an item and then confirms it.</summary>
    public Playthrough BuyInShop(string item) => Press($"CustomizationWindow/{item}").Press("UnlockWindow/Buy");
}
