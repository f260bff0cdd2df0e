/*
 * Owns the list of daily quests: it loads or draws it, applies progress, resets and claims, and
 * writes it back. Callers report progress by kind, and kinds that are not in today's list are
 * ignored without a save. CheckToLoadOrGenerateNewDailyQuestsList has to run before there is a
 * list to change. Limits, rewards and descriptions come from AllDailyQuests, so stored quests
 * carry only kind, status and progress.
 */
using static Tesserine.Game.Menu.DailyQuestName;

namespace Tesserine.Game.Menu;

/// <summary>Keeps today's quests for the whole run, and stores them after every change.</summary>
public sealed partial class DailyQuestsManager : PersistentService<DailyQuestsManager>
{
    /// <summary>The first list of an installation. These kinds are never drawn again.</summary>
    static readonly DailyQuestName[] startingQuests =
        [GreatStart, GreatStartII, GreatStartIII, BlockBreaker, BlockBreakerII];

    /// <summary>
    /// Also the age past which a stored list is replaced instead of loaded.
    /// </summary>
    public static readonly TimeSpan ListLifetime = TimeSpan.FromDays(1);

    public required IReadOnlyList<DailyQuestItemAsset> AllDailyQuests { get; init; }
    public required int MaxActiveQuestsCount { get; init; }

    /// <summary>Empty until the menu has had it loaded or made.</summary>
    public DailyQuests CurrentActiveDailyQuests { get; private set; } = new();

    /// <summary>When the list was made, in local time.</summary>
    public DateTime LastQuestUpdated { get; private set; }

    List<DailyQuest> Quests => CurrentActiveDailyQuests.DailyQuestsList;

    /// <summary>
    /// Adds one step to each kind; those not active today are skipped.
    /// </summary>
    public void IncreaseQuestProgress(params ReadOnlySpan<DailyQuestName> kinds)
    {
        foreach (var kind in kinds) AddQuestProgress(kind, 1);
    }

    public void AddQuestProgress(DailyQuestName kind, int amount)
    {
        if (CurrentActiveDailyQuests.AddQuestProgress(kind, amount)) SaveCurrentDailyQuestsList();
    }

    public void ResetProgressForQuest(params ReadOnlySpan<DailyQuestName> kinds)
    {
        // Only active quests lose their progress. A completed one keeps it, and can still be
        // claimed.
        foreach (var kind in kinds)
            if (CurrentActiveDailyQuests.TryResetProgressForQuest(kind)) SaveCurrentDailyQuestsList();
    }

    public void ClaimQuest(DailyQuestName kind)
    {
        CurrentActiveDailyQuests.SetNewStatusForQuest(kind, DailyQuestStatus.Climed);
        // Stored before the event is sent, which receives the list with the claim in it.
        SaveCurrentDailyQuestsList();
        AnalyticsManager.Instance.CheckToSendQuestCompletedEvent(Quests);
    }

    public void CheckToLoadOrGenerateNewDailyQuestsList(out bool generated)
    {
        LastQuestUpdated = StoredTime.Read(PP.DAILY_QUEST_UPDATE_TIME);
        // Order matters: a list older than a day is never loaded, while one of exactly a day still
        // is. Loading also makes the stored list the current one.
        generated = Time.LocalNow - LastQuestUpdated > ListLifetime || !LoadDailyQuestsList();
        // Each save writes this key, so its absence means that no list was ever stored. It has to
        // be checked before the new list is saved.
        if (generated)
            GenerateNewDailyQestsList(thisIsFirstGameLaunch: !App.Settings.HasKey(PP.DAILY_QUEST_UPDATE_TIME));
    }

    public void GenerateNewDailyQestsList(bool thisIsFirstGameLaunch)
    {
        DailyQuestName[] drawable = [.. AllDailyQuests.Select(asset => asset.DailyQuestName).Except(startingQuests)];
        App.Random.Shuffle(drawable);
        // On a first launch with room for 7, the five starting quests come first, followed by two
        // drawn ones; with room for 3, only the first three starting quests fit. Later lists are
        // drawn entirely. There must be enough other kinds to fill the count, or the short list is
        // rejected at the next load.
        var kinds = (thisIsFirstGameLaunch ? startingQuests : []).Concat(drawable).Take(MaxActiveQuestsCount);
        CurrentActiveDailyQuests = new()
        {
            DailyQuestsList = [.. kinds.Select(kind => new DailyQuest(kind, DailyQuestStatus.Active, 0))],
        };
        LastQuestUpdated = Time.LocalNow;
        SaveCurrentDailyQuestsList();
    }

    public void SaveCurrentDailyQuestsList()
    {
        StoredJson.Write(PP.ACTIVE_DAILY_QUESTS, CurrentActiveDailyQuests);
        // Saving progress writes the unchanged time of creation again, so playing does not prolong
        // the life of the list.
        StoredTime.Write(PP.DAILY_QUEST_UPDATE_TIME, LastQuestUpdated);
    }

    /// <summary>False when what is stored is no list of quests that we know.</summary>
    public bool LoadDailyQuestsList()
    {
        // Turns down a wrong count, a repeated kind, a kind without an asset and an undefined
        // status. Repeats matter because changes reach only the first quest of a kind, and a
        // missing asset would make the limit's lookup throw.
        if (StoredJson.Read<DailyQuests>(PP.ACTIVE_DAILY_QUESTS) is not { DailyQuestsList: var quests } stored
            || quests.Count != MaxActiveQuestsCount
            || quests.DistinctBy(quest => quest.DailyQuestName).Count() < quests.Count
            || quests.Exists(quest => AssetOf(quest.DailyQuestName) is null || !Enum.IsDefined(quest.DailyQuestStatus)))
            return false;

        // Set only after all checks, so a rejected list leaves the current one untouched.
        CurrentActiveDailyQuests = stored;
        return true;
    }

    /// <summary>
    /// Null for a kind that is not among the assets. The description and limit below need an asset
    /// and throw without one; the reward falls back to 0.
    /// </summary>
    public DailyQuestItemAsset? AssetOf(DailyQuestName kind) =>
        AllDailyQuests.FirstOrDefault(asset => asset.DailyQuestName == kind);

    public string GetDailyQuestDescription(DailyQuestName kind) => AssetOf(kind)!.DailyQuestDescription;

    public int GetDailyQuestProgressLimit(DailyQuestName kind) => AssetOf(kind)!.DailyQuestProgressLimit;

    public async Flow<int> GetDailyQuestRewardAsync(DailyQuestName kind)
    {
        if (!RemoteConfigManager.Instance.InitializationComplete)
        {
            // The controller is looked up again after the wait, because the player may have left
            // the menu or come back to it meanwhile. Outside the menu no loading screen is shown.
            GetDailyQuestViewController()?.EnableDisableQuestLoadingScreen(true);
            await RemoteConfigManager.WhenEnded();
            GetDailyQuestViewController()?.EnableDisableQuestLoadingScreen(false);
        }

        // The asset's coins are only the base amount, to which the remote multiplier is applied.
        return RemoteConfig.Reward(AssetOf(kind)?.DailyQuestReward ?? 0);
    }

    /// <summary>
    /// A kind not in the list gives Active, since Find then returns a default quest whose status is
    /// 0.
    /// </summary>
    public DailyQuestStatus GetDailyQuestCurrentStatus(DailyQuestName kind) =>
        Quests.Find(quest => quest.DailyQuestName == kind).DailyQuestStatus;

    public bool CheckToHaveCompletedAndNotClimedQuests() =>
        Quests.Exists(quest => quest.DailyQuestStatus == DailyQuestStatus.CompletedAndNotClimed);

    /// <summary>
    /// Also true for an empty list, so it means something only once a list is loaded or made.
    /// </summary>
    public bool CheckToAllQuestsClimed() =>
        Quests.TrueForAll(quest => quest.DailyQuestStatus == DailyQuestStatus.Climed);

    /// <summary>Null outside the menu.</summary>
    public DailyQuestViewController? GetDailyQuestViewController() => App.Scenes.Find<DailyQuestViewController>();

    // These quests must be done in one sitting.
    protected override void OnQuit() => ResetProgressForQuest(
        NeverBored, LuckyStrike, LuckyStrikeII, LuckyStrikeIII, DominoMarathon, DominoMarathonII, DominoMarathonIII);
}
