namespace Tesserine.Game.Online;

/// <summary>What the teams window shows: first its four tab views, then the panels that open over them.</summary>
public enum TeamWindowState
{
    None,
    TeamsView,
    CreateView,
    MyTeamInfoView,
    MyTeammatesView,
    TeamInfoPanelOpen,
    SelectABadgePanelOpen,
    SorryWindowInCreatedTeamOpen,
    SorryWindowForMinLevelRequiredOpen,
    SorryWindowForTeamIsFullOpen,
    EditPanelOpen,
    TeamLeaveConfirmationWindow,
}
