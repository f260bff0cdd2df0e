namespace Tesserine.Game.Online;

/// <summary>The player's team in the profile, or the ways to get one.</summary>
public sealed class TeamBlockView : Component
{
    public required Node InATeamCaseGO { get; init; }
    public required Node NotInATeamCaseGO { get; init; }

    /// <summary>Shown until the server has been heard from.</summary>
    public required Node OfflineCaseGO { get; init; }

    public required TeamCard Card { get; init; }

    public void ShowInATeamBlock(TeamManager teamManager, Team playerTeam)
    {
        ShowCase(isInATeam: true);
        Card.Show(playerTeam, teamManager);
    }

    public void ShowNotInATeamBlock() => ShowCase(isInATeam: false);

    void ShowCase(bool isInATeam)
    {
        OfflineCaseGO.SetActive(false);
        InATeamCaseGO.SetActive(isInATeam);
        NotInATeamCaseGO.SetActive(!isInATeam);
    }
}
