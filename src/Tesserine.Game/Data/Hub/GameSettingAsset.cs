namespace Tesserine.Game.Data;

/// <summary>The score that ends a match of one length, and the coins for winning it.</summary>
public readonly record struct GameSet(GameLength GameLength, int TargetPoints, int RewardCoins);

/// <summary>The game sets of one mode. A length without one has target and reward 0.</summary>
public sealed record GameSettingAsset(GameMode SettingsForGameMode, List<GameSet> GameSets)
{
    public int GetTargetPointsForGameLenght(GameLength length) => SetOf(length).TargetPoints;

    public int GetRewardCoinsForGameLenght(GameLength length) => SetOf(length).RewardCoins;

    GameSet SetOf(GameLength length) => GameSets.Find(set => set.GameLength == length);
}
