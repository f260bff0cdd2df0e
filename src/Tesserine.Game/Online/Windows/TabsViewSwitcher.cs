namespace Tesserine.Game.Online;

/// <summary>A header with one pair of tabs for a player in a team and another for a player without one.</summary>
public sealed class TabsViewSwitcher : Component
{
    TeamState teamState;

    /// <summary>Absent from a header whose tabs are the same for everyone.</summary>
    public TabPair? NotOnTheTeamTabs { get; init; }

    public required TabPair InATeamTabs { get; init; }

    public void ApplyTabForTeamState(TeamState currentTeamState)
    {
        if (currentTeamState == teamState) return;
        teamState = currentTeamState;
        if (teamState == TeamState.InATeam) ToInATeamTabState();
        if (teamState == TeamState.NoOnTheTeam) ToNoOnTheTeamTabState();
    }

    public void ToNoOnTheTeamTabState() => ShowOnly(NotOnTheTeamTabs);

    public void ToInATeamTabState() => ShowOnly(InATeamTabs);

    public void OffAllTabs() => ShowOnly(null);

    public void ToLeftTab(TeamState forTeamState) => Select(forTeamState, left: true);

    public void ToRightTab(TeamState forTeamState) => Select(forTeamState, left: false);

    public void EnableTabs(TeamState forTeamState)
    {
        ShowOnly(TabsOf(forTeamState));
        ToLeftTab(forTeamState);
    }

    TabPair? TabsOf(TeamState state) => state == TeamState.NoOnTheTeam ? NotOnTheTeamTabs : InATeamTabs;

    void Select(TeamState state, bool left)
    {
        ApplyTabForTeamState(state);
        TabsOf(state)?.Select(left);
    }

    void ShowOnly(TabPair? tabs)
    {
        NotOnTheTeamTabs?.Bar.SetActive(tabs == NotOnTheTeamTabs);
        InATeamTabs.Bar.SetActive(tabs == InATeamTabs);
    }
}
