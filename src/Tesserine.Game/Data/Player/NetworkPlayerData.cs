/*
 * Keeps one record as JSON under a single settings key, where a save replaces the one before.
 */
namespace Tesserine.Game.Data;

/// <summary>What would be remembered of a match against another person.</summary>
public sealed record NetworkPlayerData(
    string LastNetworkJoinCode = "", string LastNetworkOpponentName = "", string LastNetworkOpponentBadgeID = "")
{
    public static bool IsExistInSettingsStore => App.Current.Settings.HasKey(PP.NETWORK_PLAYER_DATA);

    /// <summary>
    /// When Read gives null, the result is a record of three empty texts.
    /// </summary>
    public static NetworkPlayerData LoadData() => StoredJson.Read<NetworkPlayerData>(PP.NETWORK_PLAYER_DATA) ?? new();

    public void SaveData() => StoredJson.Write(PP.NETWORK_PLAYER_DATA, this);
}
