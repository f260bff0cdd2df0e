namespace Tesserine.Game.Scenes;

/// <summary>The player-data hub that the menu and the table each have. It must come first in its scene.</summary>
public static class GameDataBuilder
{
    public static GameData Build() => new GameData
    {
        StartCoinsCount = 10,
        BaseRewardForLoseGame = 3,
        BaseRewardForWatchRewardedAD = 5,
        DefaultDominoSkinIndex = 0,
        DefaultBackgroundIndex = 0,
        Catalogue = (DominoSkins.All.Count, Backgrounds.All.Count, Badges.All.Count, LocationsBuilder.Count),
        GameSettings = GameResources.Load<GameSettingAsset[]>("Jsons/GameSettings"),
    }.Tagged(Tags.GAME_DATA);
}
