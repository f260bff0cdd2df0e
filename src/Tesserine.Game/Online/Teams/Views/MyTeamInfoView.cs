/*
 * Shows the player's team on a card and asks for confirmation before leaving it.
 */
namespace Tesserine.Game.Online;

/// <summary>The player's own team, and the question whether to leave it.</summary>
public sealed class MyTeamInfoView : Component
{
    public required TeamCard Card { get; init; }
    public required Button LeaveButton { get; init; }
    public required Button NotLeaveButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Node BackgroundGO { get; init; }
    public required Node TeamLeaveConfirmationWindowGO { get; init; }

    public void ShowTeamInfo(Team teamToShow, TeamManager teamManager)
    {
        Card.Show(teamToShow, teamManager);
        // Withdraws a question left open from an earlier visit.
        EnableDisableLeaveConfirmationWindow(false);
    }

    public void EnableDisableLeaveConfirmationWindow(bool toEnable)
    {
        BackgroundGO.SetActive(toEnable);
        TeamLeaveConfirmationWindowGO.SetActive(toEnable);
    }

    /// <summary>
    /// Locked together while LeaveTeam waits for the server. A refusal unlocks them; after a
    /// successful leave they stay locked until another call passes true, as joining or founding
    /// does.
    /// </summary>
    public void SetToActiveOrInactiveLeaveTeamButton(bool toActive) =>
        LeaveButton.Interactable = NotLeaveButton.Interactable = CloseButton.Interactable = toActive;
}
