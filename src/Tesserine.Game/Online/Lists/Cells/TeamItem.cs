/*
 * Shows one team in a list row. SetTeam keeps the team and passes its name, member count and badge
 * to the widgets; SubscribeJoinButton then ties the button to the row.
 */
namespace Tesserine.Game.Online;

/// <summary>A row of the list of all teams.</summary>
public class TeamItem : ScrollItem
{
    public required Image TeamBadgeImage { get; init; }
    public required Label TeamName { get; init; }
    public Label? MembersCount { get; init; }

    /// <summary>Opens the panel in which the team can be joined.</summary>
    public required Button JoinButton { get; init; }

    public Team Team { get; private set; } = Team.None;

    public void SetTeam(Team currentTeam, Sprite badge)
    {
        Team = currentTeam;
        SetTeamName(currentTeam.TeamName);
        SetMembersCount(currentTeam.TeamMembersCount);
        SetBage(badge);
    }

    public void SetTeamName(string currentName) => TeamName.Text = currentName;

    /// <summary>
    /// A layout without this label leaves MembersCount null, and the count is then skipped.
    /// </summary>
    public void SetMembersCount(int currentCount) => MembersCount?.Text = $"{currentCount}";

    public void SetBage(Sprite teamBadge) => TeamBadgeImage.Sprite = teamBadge;

    /// <summary>
    /// The handler reads Team when pressed, so a refilled row opens the team it now shows.
    /// </summary>
    public void SubscribeJoinButton(UIMenuViewController menuViewController) =>
        JoinButton.ReplaceListeners(() => menuViewController.TeamsInfoButtonPressed(Team));
}
