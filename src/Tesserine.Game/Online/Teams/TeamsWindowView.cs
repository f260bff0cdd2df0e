/*
 * Shows one of four tab views at a time and relays the form's values and the button locks between
 * TeamManager and the views. TeamManager chooses the view through ChangeMainTeamWindowState. The
 * first view comes from the TeamStateInited event, handled by ShowFirstView; later changes of
 * state reach the tabs through TeamStateChanged. Both events are heard only while the window is
 * enabled.
 */
namespace Tesserine.Game.Online;

/// <summary>The teams window: one of four tab views, and the panels over it.</summary>
public sealed partial class TeamsWindowView : OnlineWindow
{
    public required TabsViewSwitcher TabsView { get; init; }
    public required TeamsView TeamsView { get; init; }
    public required CreateTeamView CreateTeamView { get; init; }
    public required MyTeamInfoView MyTeamInfoView { get; init; }
    public required MyTeammatesView MyTeammatesView { get; init; }

    public TeamWindowState MainTeamWindowState { get; private set; }

    public void ChangeMainTeamWindowState(TeamWindowState newMainTeamWindowState, Team forTeam)
    {
        // The states of panels have no case here: they would be recorded and leave the view as it
        // is.
        switch (MainTeamWindowState = newMainTeamWindowState)
        {
            case TeamWindowState.TeamsView:
                ShowOnly(TeamsView, TabsView.ToLeftTab);
                // The rows are kept between visits and spawned again only after TeamManager has
                // marked them stale. The view appears without waiting for them.
                if (!TeamManager.TeamItemsAlreadySpawned)
                    TeamsView.SpawnTeamItems(TeamManager, MenuViewController).Forget();
                break;
            case TeamWindowState.CreateView:
                ShowOnly(CreateTeamView, TabsView.ToRightTab);
                // These lines reset what the form shows, not the draft. OpenCreateForm copies the
                // badge and the name into the draft afterwards, so another field reset here needs
                // the same there. The description is left as typed.
                CreateTeamView.SetRequiredLevel(forTeam.RequiredLevel);
                CreateTeamView.SetToActiveOrInactiveCreateTeamButton(true);
                CreateTeamView.SetDefaultBadge(TeamManager);
                CreateTeamView.EraseCreatedTeamName();
                break;
            case TeamWindowState.MyTeamInfoView:
                ShowOnly(MyTeamInfoView, TabsView.ToLeftTab);
                MyTeamInfoView.ShowTeamInfo(forTeam, TeamManager);
                break;
            case TeamWindowState.MyTeammatesView:
                ShowOnly(MyTeammatesView, TabsView.ToRightTab);
                MyTeammatesView.ShowTeamInfo(forTeam, TeamManager);
                // Unlike the list of teams, the members are requested on each visit.
                MyTeammatesView.SpawnMyTeammatesItems(TeamManager, MenuViewController).Forget();
                break;
        }
    }

    public void OffAllViews()
    {
        TeamsView.SetActive(false);
        CreateTeamView.SetActive(false);
        MyTeamInfoView.SetActive(false);
        MyTeammatesView.SetActive(false);
    }

    public void SetRequiredLevelForCreateTeam(int level) => CreateTeamView.SetRequiredLevel(level);

    public int GetRequiredLevelFromInputField() => CreateTeamView.GetRequiredLevelFromInputField();

    public string GetTeamNameFromInputField() => CreateTeamView.GetTeamNameFromInputField();

    public string GetTeamDescriptionFromInputField() => CreateTeamView.GetTeamDescriptionFromInputField();

    /// <summary>
    /// The null leaves the join button as it was, locked or not.
    /// </summary>
    public void ToInactiveCreateTeamButton() => SetButtons(join: null, leave: true, create: false);

    public void ToInactiveLeaveTeamButton() => SetButtons(join: true, leave: false, create: true);

    public void ToInactiveJoinTeamButton() => SetButtons(join: false, leave: true, create: true);

    public void ToActivateAllButtons() => SetButtons(join: true, leave: true, create: true);

    protected override void OnCreate()
    {
        // Before the state is known, everything stays hidden until ShowFirstView. Afterwards that
        // event has already been raised, so hiding the views here would leave the window blank.
        if (TeamManager.TeamStateIsInited) return;
        TabsView.OffAllTabs();
        OffAllViews();
    }

    protected override void OnEnable()
    {
        // OnDisable must remove exactly these handlers, or enabling the window again would run
        // them twice.
        TeamManager.TeamStateChanged += TabsView.ApplyTabForTeamState;
        TeamManager.TeamStateInited += ShowFirstView;
    }

    protected override void OnDisable()
    {
        TeamManager.TeamStateChanged -= TabsView.ApplyTabForTeamState;
        TeamManager.TeamStateInited -= ShowFirstView;
    }

    /// <summary>
    /// TeamManager sets CurrentTeamState before raising the event, which matters because ShowOnly
    /// reads it from there and not from this parameter.
    /// </summary>
    void ShowFirstView(TeamState state, Team playerTeam, bool allTeamsIsLoaded)
    {
        OffAllViews();
        if (state == TeamState.InATeam) ChangeMainTeamWindowState(TeamWindowState.MyTeamInfoView, playerTeam);
        if (state == TeamState.NoOnTheTeam) ChangeMainTeamWindowState(TeamWindowState.TeamsView, Team.None);
        TabsView.EnableTabs(state);
    }

    /// <summary>
    /// Switching all four off first keeps a single view active, whichever was shown before.
    /// </summary>
    void ShowOnly(Component view, Action<TeamState> selectTab)
    {
        OffAllViews();
        selectTab(TeamManager.CurrentTeamState);
        view.SetActive(true);
    }

    /// <summary>
    /// Sets the buttons of three views together, so locking one also unlocks the others that are
    /// passed true.
    /// </summary>
    void SetButtons(bool? join, bool leave, bool create)
    {
        if (join is { } canJoin) TeamsView.SetToActiveOrInactiveJoinTeamButton(canJoin);
        MyTeamInfoView.SetToActiveOrInactiveLeaveTeamButton(leave);
        CreateTeamView.SetToActiveOrInactiveCreateTeamButton(create);
    }
}
