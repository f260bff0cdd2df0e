namespace Tesserine.Game.Data;

// Who the player is to the server and to other players.
public sealed partial class GameData
{
    /// <summary>Whether the leaderboards have refreshed the ranks during this scene.</summary>
    public bool AlreadyRefreshPlayerRank { get; set; }

    public event Action<string> PlayerCountryIsChanged = delegate { };

    public void SetPlayerID(int id) => Change(record => record.Id = id);

    public void SetPlayerName(string name) => Change(record => record.PlayerNickname = name);

    public void SetTeamID(int id) => Change(record => record.TeamId = id);

    public void SetAvatarBadgeId(string id) => Change(record => record.AvatarBadgeId = id);

    public void SetRanks(int[] ranks) => Change(record => record.Ranks = ranks);

    /// <summary>The country's name, or the empty text when the lookup has no answer.</summary>
    public async Flow<string> GetPlayerCountry() =>
        (await new IpLocation(App).Get())?.LocationData?.CountryData?.Name ?? "";

    public async Flow UpdatePlayerCountry()
    {
        // Kept as the server would take it: a country it refuses would hold back the player's results.
        string country = TextRule.Cleaned(await GetPlayerCountry());
        if (!TextRule.ShowsSomething(country) || country == PlayerData.Country) return;
        Change(record => record.Country = country);
        PlayerCountryIsChanged(country);
    }
}
