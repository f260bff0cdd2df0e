namespace Tesserine.Game.Scenes;

/// <summary>The player-data hub that the menu and the table each have. It must come first in its scene.</summary>
public static class GameDataBuilder
{
    /// <summary>Reading a type from JSON is slow the first time, so a background load does that ahead.</summary>
    public static void Prepare()
    {
        GameSettings();
        GameResources.Load<PlayerNameElements>(GameData.PlayerNamesPath);
        GameResources.Load<FirstRoundLayoutsStruct>(GameData.FirstLayoutsPath);
        StoredJson.Prepare<PlayerData>();
        StoredJson.Prepare<DailyQuests>();
        IpLocation.Prepare();
        StoredTime.Prepare();
    }

    public static GameData Build() => new GameData
    {
        StartCoinsCount = 10,
        BaseRewardForLoseGame = 3,
        BaseRewardForWatchRewardedAD = 5,
        DefaultDominoSkinIndex = 0,
        DefaultBackgroundIndex = 0,
        Catalogue = (DominoSkins.All.Count, Backgrounds.All.Count, Badges.All.Count, LocationsBuilder.Count),
        GameSettings = GameSettings(),
    }.Tagged(Tags.GAME_DATA);

    static GameSettingAsset[] GameSettings() => GameResources.Load<GameSettingAsset[]>("Jsons/GameSettings");
}
