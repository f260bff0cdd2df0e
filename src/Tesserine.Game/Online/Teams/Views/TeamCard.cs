namespace Tesserine.Game.Online;

/// <summary>The pictures and texts that describe a team. A short card leaves the optional ones out.</summary>
public sealed record TeamCard(Image TeamBadgeImage, Label TeamNameText, Label MembersCount)
{
    public Label? TeamDescriptionText { get; init; }
    public Label? TeamScore { get; init; }
    public Label? RequiredLevelText { get; init; }

    /// <param name="withLimit">Whether the members are counted as "12 / 50" rather than "12".</param>
    public void Show(Team team, TeamManager teamManager, bool withLimit = true)
    {
        TeamBadgeImage.Sprite = teamManager.GetBadgeSprite(team.TeamBadgeID);
        TeamNameText.Text = team.TeamName;
        MembersCount.Text =
            withLimit ? $"{team.TeamMembersCount} / {teamManager.MaxMembersCount}" : $"{team.TeamMembersCount}";
        TeamDescriptionText?.Text = team.TeamDescription;
        TeamScore?.Text = $"{team.TeamLevel}";
        RequiredLevelText?.Text = $"{team.RequiredLevel}";
    }
}
