/*
 * Connects the stored player data with the profile window and the main menu. Start first fills in
 * missing statistics and a missing avatar, then draws the profile from GameData. Edits to the name
 * or avatar are written to GameData and shown in both places. The team block and the rank line are
 * separate flows that wait for TeamManager and LeaderboardManager; Start does not run them, so
 * their callers decide when they refresh.
 */
namespace Tesserine.Game.Online;

/// <summary>The player's name, avatar and results. Only the team block and the rank line need the server.</summary>
public sealed class PlayerProfileManager : Component
{
    /// <summary>
    /// The badge now marked in the picker, kept so that the next selection can unmark it.
    /// </summary>
    BadgeItem? selectedAvatarBadge;

    public required GameData GameData { get; init; }
    public required TeamManager TeamManager { get; init; }
    public required LeaderboardManager LeaderboardManager { get; init; }
    public required PlayerProfileView ProfileView { get; init; }

    /// <summary>The avatar's badge id, which is also its place in the picker.</summary>
    public int AvatarId => int.TryParse(Player.AvatarBadgeId, out int id) ? id : 0;

    PlayerData Player => GameData.PlayerData;
    /// <summary>
    /// Looked up by tag at each use; a controller with that tag must exist by the time Start runs.
    /// </summary>
    UIMenuViewController MenuViewController => FindByTag<UIMenuViewController>(Tags.UI_MENU_CONTROLLER)!;

    public void StartEditPlayerName() => ProfileView.EditPlayerNameView(Player.PlayerNickname);

    /// <summary>Stored as typed; an empty field keeps the old name.</summary>
    public void SaveNewPlayerName()
    {
        string typed = ProfileView.GetPlayerNameInInputField();
        GameData.SetPlayerName(typed == "" ? Player.PlayerNickname : typed);
        // Both views get the name read back from GameData, so they show what is stored and not
        // what was typed.
        ProfileView.SavePlayerNameView(Player.PlayerNickname);
        MenuViewController.ShowPlayerNameOnMainMenu(Player.PlayerNickname);
    }

    public void OpenSelectPlayerAvatar() =>
        ProfileView.OpenSelectBadgeScrollView(TeamManager, MenuViewController, this).Forget();

    public void CloseSelectPlayerAvatar() => ProfileView.CloseSelectBadgeScrollView();

    /// <summary>Marks a badge; only with the closing of the picker does it become the avatar.</summary>
    public void SelectAvatar(BadgeItem badgeItemToSelect, bool withCloseBadgePanel)
    {
        // Unmarking comes first, so choosing the marked badge again leaves it marked.
        selectedAvatarBadge?.DeselectBadge();
        (selectedAvatarBadge = badgeItemToSelect).SelectBadge();
        // The picker passes false when it opens, to mark the current avatar without saving it or
        // closing the panel.
        if (!withCloseBadgePanel) return;
        var (id, avatar) = badgeItemToSelect.Badge;
        ProfileView.ShowNewPlayerAvatar(avatar);
        MenuViewController.ShowPlayerAvatarOnMainMenu(avatar);
        GameData.SetAvatarBadgeId($"{id}");
        ProfileView.CloseSelectBadgeViewButtonPress();
    }

    public string ReplaceCountryText(string translation) => translation.Replace("{COUNTRY}", Player.Country);

    public void UpdateProfileInfoAfterPurchaseBoost() => ShowProfileInfo();

    public void ResetPlayerID() => GameData.SetPlayerID(0);

    public async Flow ShowPlayerTeamInfo()
    {
        // The local team id decides which block shows, with 0 meaning no team; the awaited team
        // only fills the block.
        var teamState = Player.TeamId != 0 ? TeamState.InATeam : TeamState.NoOnTheTeam;
        ProfileView.ShowTeamInfo(teamState, await TeamManager.GetCurrentPlayerTeam(), TeamManager);
    }

    public async Flow ShowPlayerRank()
    {
        // The ranks come with the world first, while the view takes the country first. A result of
        // [120, 7] shows as "7 / 120"; null or fewer than two values leaves the line as it was.
        if (await LeaderboardManager.GetAndSavePlayerCountryAndWorldRank() is [var world, var country, ..])
            ProfileView.ShowPlayerRank(country, world);
    }

    protected override void Start()
    {
        // These two checks must precede the drawing below, which reads the statistics and avatar
        // they store.
        if (Player.Statistics.Count == 0) CreateEmptyStatistics();
        CheckToRandomizePlayerAvatarId();
        ShowProfileInfo();
        ShowAllStatistics();
    }

    /// <summary>
    /// One record of zeros for each mode, so that every mode has counts to show.
    /// </summary>
    void CreateEmptyStatistics() =>
        GameData.UpdateStatistics([.. Enum.GetValues<GameMode>().Select(mode => new Statistics(mode, 0, 0, 0))]);

    void CheckToRandomizePlayerAvatarId()
    {
        // The pick is stored, so later starts find an id here and keep the same avatar.
        if (Player.AvatarBadgeId != "") return;
        int id = App.DecorRandom.Next(TeamManager.NewAvatarsStartIndex, TeamManager.NewAvatarsEndIndex);
        GameData.SetAvatarBadgeId($"{id}");
    }

    void ShowProfileInfo()
    {
        var avatar = TeamManager.GetBadgeSprite(AvatarId);
        int level = Player.GetPlayerLevel(), wins = Player.GetTotalWins(), losses = Player.GetTotalLosts();
        // Games are counted as wins plus losses: 12 wins and 8 losses show as 20 games.
        ProfileView.ShowPlayerProfile(Player.PlayerNickname, avatar, level, wins + losses, wins, losses);
        MenuViewController.ShowPlayerNameOnMainMenu(Player.PlayerNickname);
        MenuViewController.ShowPlayerAvatarOnMainMenu(avatar);
        MenuViewController.ShowPlayerLevelInMainMenu(level);
    }

    void ShowAllStatistics()
    {
        foreach (var (mode, games, wins, losses) in Player.Statistics)
            ProfileView.ShowStatistics(mode, games, wins, losses);
    }
}
