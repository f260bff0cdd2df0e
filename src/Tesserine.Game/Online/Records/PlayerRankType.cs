namespace Tesserine.Game.Online;

/// <summary>The index of a rank in <see cref="PlayerData.Ranks"/>.</summary>
public enum PlayerRankType
{
    World,
    Country,
}
