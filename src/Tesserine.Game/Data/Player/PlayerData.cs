using System.Text.Json.Serialization;

namespace Tesserine.Game.Data;

/// <summary>The player's whole profile, stored as one JSON text whose keys are these names, in this order.</summary>
public sealed record PlayerData
{
    /// <summary>The keys that change in the same frame as the coins, for what the coins bought or came from.</summary>
    static readonly string[] AgreeingWithCoins =
    [
        PP.GRANTED_PURCHASES, PP.SPECIAL_OFFER_IS_PASSED, PP.FORTUNE_WHEEL_TIMER, PP.FORTUNE_WHEEL_COUNTER,
        PP.ACTIVE_DAILY_QUESTS, PP.DAILY_QUEST_UPDATE_TIME, PP.CURRENT_THEME,
    ];

    public static bool IsExistInSettingsStore => App.Current.Settings.HasKey(PP.PLAYER_DATA);

    [JsonConverter(typeof(StoredBalance))]
    public int Coins { get; set; }
    public int CurrentDominoSkinID { get; set; }
    public int CurrentBackgroundID { get; set; }

    /// <summary>Part of the stored form only: the theme has a key of its own.</summary>
    [JsonInclude]
    int CurrentTheme => 0;

    public List<int> PurchasedBackgrounds { get; set; } = [];
    public List<int> PurchasedDominoSkins { get; set; } = [];
    public string PlayerNickname { get; set; } = "";
    public int DayToLastWatchRewardedAd { get; set; }
    public int CountRewardedAdsInOneDay { get; set; }
    public int LastDailyBonusReceived { get; set; }
    public long LastDailyBonusReceivedDateTime { get; set; }
    public List<Statistics> Statistics { get; set; } = [];

    /// <summary>The world rank, then the country rank.</summary>
    public int[] Ranks { get; set; } = [];

    /// <summary>The id on the server; 0 until the player is registered.</summary>
    public int Id { get; set; }

    public string Country { get; set; } = "";

    /// <summary>0 is no team.</summary>
    public int TeamId { get; set; }

    public string AvatarBadgeId { get; set; } = "";
    public int CurrentMetalayerSceneIndex { get; set; }
    public List<MetalayerUpgradeStages> OpenedMetalayerScenesData { get; set; } = [];

    /// <summary>
    /// The stored record. An unreadable one is kept aside and the last good one used; null if there is none.
    /// </summary>
    public static PlayerData? LoadData()
    {
        if (StoredJson.Read<PlayerData>(PP.PLAYER_DATA) is { } stored) return stored;

        // The damage may have hit the key itself, so the backup counts even when the record seems absent. Both sit
        // in one file, so what hit one may have hit the other: the file as it was one write earlier comes last.
        var settings = App.Current.Settings;
        if (IsExistInSettingsStore) settings.SetString(PP.PLAYER_DATA_DAMAGED, settings.GetString(PP.PLAYER_DATA));
        var backup = StoredJson.Read<PlayerData>(PP.PLAYER_DATA_BACKUP);
        if (backup is null
            && (StoredJson.ReadEarlier<PlayerData>(PP.PLAYER_DATA) ?? StoredJson.ReadEarlier<PlayerData>(PP.PLAYER_DATA_BACKUP))
                is { } earlier)
        {
            backup = earlier;
            // What the coins paid for, or were paid by, was stored in the same writes as they were, so it is taken
            // from the same copy; the purchases that this leaves ungranted are delivered again.
            foreach (string key in AgreeingWithCoins) settings.SetBackToEarlier(key);
            settings.SetInt(PP.GRANTS_SET_BACK, 1);
        }

        backup?.SaveData();
        return backup;
    }

    public void SaveData() => App.Current.Settings.SetString(PP.PLAYER_DATA_BACKUP, StoredJson.Write(PP.PLAYER_DATA, this));

    public void InitiatePurchases() => (PurchasedBackgrounds, PurchasedDominoSkins) = ([0], [0]);

    public int GetPlayerLevel() => GetTotalWins();

    public int GetTotalWins() => Statistics.Sum(entry => entry.TotalWinsCount);

    public int GetTotalLosts() => Statistics.Sum(entry => entry.TotalLostsCount);

    public int GetTotalGamesCount() => Statistics.Sum(entry => entry.TotalGamesCount);
}
