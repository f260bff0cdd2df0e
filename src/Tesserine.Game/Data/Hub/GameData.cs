namespace Tesserine.Game.Data;

/// <summary>
/// The hub of the player's data. The menu and the table each have their own, which loads everything anew, so data
/// crosses a scene change only through the settings store and the save file.
/// </summary>
public sealed partial class GameData : Component
{
    internal const string PlayerNamesPath = "Jsons/PlayerNames", FirstLayoutsPath = "Jsons/FirstLayoutsInBlockDomino";

    /// <summary>Before the remote multiplier.</summary>
    public required int StartCoinsCount { get; init; }

    public required int DefaultDominoSkinIndex { get; init; }
    public required int DefaultBackgroundIndex { get; init; }

    /// <summary>How many of each exist; a stored choice beyond them falls back to the default.</summary>
    public required (int Skins, int Backgrounds, int Badges, int Locations) Catalogue { get; init; }

    /// <summary>The live record. Whoever changes it directly saves it.</summary>
    public PlayerData PlayerData { get; private set; } = new();

    /// <summary>A copy that shares the live record's lists.</summary>
    public PlayerData CurrentPlayerData => PlayerData with { };

    public SavesGames SavesGames => field ??= new SavesGames(App.Files);
    public GameMode CurrentGameMode { get; private set; }
    public GameLength CurrentGameLength { get; private set; }
    public Theme CurrentTheme { get; private set; }
    public FirstRoundLayoutsStruct FirstRoundLayoutsInBlockDomino { get; private set; }

    /// <summary>Whether the next round deals scripted hands.</summary>
    public bool ThisIsOneOfTheFirstPracticeRounds { get; private set; }

    /// <summary>True once the record, the mode, the length and the theme are all known.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The record is loaded or made; mode, length and theme are not chosen yet.</summary>
    public event Action PlayerDataIsLoaded = delegate { };

    public void CheckIfThisFirstPracticeRounds() => ThisIsOneOfTheFirstPracticeRounds =
        CurrentGameMode == GameMode.BlockDominoes
        && App.Settings.GetInt(PP.FIRST_PRACTICE_ROUNDS_PLAYED) is >= 0 and var played
        && played < FirstRoundLayoutsInBlockDomino.PlayerDominoes?.Length;

    public string GetRandomNickname()
    {
        var names = GameResources.Load<PlayerNameElements>(PlayerNamesPath);
        return $"{App.Random.Pick(names.Adjectives)} {App.Random.Pick(names.Nouns)}";
    }

    // With everything stored, or the remote values known, nothing waits and the hub is ready when this returns.
    protected override void OnCreate() => LoadAll().Forget();

    async Flow LoadAll()
    {
        await LoadSavedData();
        await ChooseModeAndLength();
        CurrentTheme = Stored<Theme>(PP.CURRENT_THEME)
            ?? (await RemoteText(RemoteConfigParams.UI_THEME) == "light" ? Theme.Light : Theme.Dark);
        if (!App.Settings.HasKey(PP.WINS_BEFORE_SHOW_RATE_US_WINDOW))
            App.Settings.SetInt(PP.WINS_BEFORE_SHOW_RATE_US_WINDOW, PlayerData.GetTotalWins());
        ReadPracticeLayouts();
        CheckIfThisFirstPracticeRounds();
        IsReady = true;
    }

    async Flow LoadSavedData()
    {
        SavesGames.Load();
        SavesGames.EraseIfOutdated();
        if (PlayerData.LoadData() is { } stored) PlayerData = stored;
        else await CreateFirstLaunchDefaults();
        MendRecord();
        PlayerDataIsLoaded();
    }

    async Flow CreateFirstLaunchDefaults()
    {
        PlayerData.CurrentDominoSkinID = DefaultDominoSkinIndex;
        PlayerData.CurrentBackgroundID = DefaultBackgroundIndex;
        PlayerData.PlayerNickname = GetRandomNickname();
        PlayerData.Ranks = [0, 0];
        FillMissingLists();
        await RemoteConfigManager.WhenEnded();
        PlayerData.Coins = RemoteConfig.Reward(StartCoinsCount);
    }

    void FillMissingLists()
    {
        if (PlayerData.PurchasedBackgrounds.Count == 0) PlayerData.InitiatePurchases();
        if (PlayerData.OpenedMetalayerScenesData.Count == 0) PlayerData.OpenedMetalayerScenesData = [new(0, 0, 0)];
    }

    void MendRecord() => Change(record =>
    {
        static bool Exists(int id, int count) => id >= 0 && id < count;

        FillMissingLists();
        if (!Exists(record.CurrentDominoSkinID, Catalogue.Skins)) record.CurrentDominoSkinID = DefaultDominoSkinIndex;
        if (!Exists(record.CurrentBackgroundID, Catalogue.Backgrounds))
            record.CurrentBackgroundID = DefaultBackgroundIndex;
        if (!Exists(record.CurrentMetalayerSceneIndex, Catalogue.Locations)) record.CurrentMetalayerSceneIndex = 0;
        if (!int.TryParse(record.AvatarBadgeId, out int badge) || !Exists(badge, Catalogue.Badges))
            record.AvatarBadgeId = "";

        // Earlier versions stored what the fields now keep out: marks that turn the text after them around, and a
        // country that the server trims, which named a board that it never fills.
        record.PlayerNickname = TextRule.WithoutRefused(record.PlayerNickname);
        string country = TextRule.Cleaned(record.Country);
        record.Country = TextRule.ShowsSomething(country) ? country : "";
    });

    async Flow ChooseModeAndLength()
    {
        SaveCurrentGameMode(Stored<GameMode>(PP.CURRENT_GAME_MODE)
            ?? await RemoteText(RemoteConfigParams.DEFAULT_GAME_MODE) switch
            {
                "Classic" => GameMode.ClassicDomino,
                "All5" => GameMode.AllFives,
                _ => GameMode.BlockDominoes,
            });
        SaveCurrentGameLength(Stored<GameLength>(PP.CURRENT_GAME_LENGTH) is { } length and not GameLength.None
            ? length
            : await RemoteText(RemoteConfigParams.DEFAULT_GAME_LENGTH) switch
            {
                "Normal" => GameLength.Normal,
                "Long" => GameLength.Long,
                _ => GameLength.Short,
            });
    }

    void ReadPracticeLayouts()
    {
        try
        {
            FirstRoundLayoutsInBlockDomino = GameResources.Load<FirstRoundLayoutsStruct>(FirstLayoutsPath);
        }
        catch (Exception exception) when (exception is IOException or System.Text.Json.JsonException)
        {
            Log.Error($"Fail to read JSON FirstRoundLayouts: {exception}");
        }
    }

    /// <summary>Null when the key is absent or names something that does not exist.</summary>
    T? Stored<T>(string key) where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), App.Settings.GetInt(key, -1)) is var value && Enum.IsDefined(value) ? value : null;

    static async Flow<string> RemoteText(string key)
    {
        await RemoteConfigManager.WhenEnded();
        return RemoteConfig.GetText(key);
    }

    void Change(Action<PlayerData> change)
    {
        change(PlayerData);
        PlayerData.SaveData();
    }
}
