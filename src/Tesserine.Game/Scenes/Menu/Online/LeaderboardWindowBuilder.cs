/*
 * Builds the leaderboard window around one list that serves players and teams alike. Build makes
 * the tabs, the list and the player's own pinned row, hands them to a LeaderboardsView, and
 * attaches that to the panel. The team panel and its popups go into a separate node above the
 * window. Presses go to the hub or, for the scroll buttons, to its leaderboard manager.
 */
using Material.Icons;
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The leaderboard window: two bars of tabs, the list and its two scroll buttons.</summary>
static class LeaderboardWindowBuilder
{
    /// <summary>
    /// Two buttons of this width and the gap between them fill a row.
    /// </summary>
    const float ListHeight = 870, ButtonWidth = (ContentWidth - Gap) / 2;

    public static LeaderboardWindowView Build(MenuFrame frame)
    {
        // ClosePopups captures this variable before the window exists. It is null until the
        // assignment below, so no popup may be closed while Build is still running.
        LeaderboardWindowView window = null!;
        var hub = frame.Hub;
        var kinds = OnlineWidgets.TabBar(
            "Leaderboard/Players", hub.LeaderboardLeftTabPressed, "Teams/Title", hub.LeaderboardRightTabPressed);
        kinds.Right.Named("Teams");
        var list = OnlineWidgets.List(
            ListHeight, OnlineCells.Member, EmptyState(Illustrations.Trophy, "Leaderboard/Nobody"));
        // This row is not one of the list's recycled rows. It lives in the hidden panel pinned to
        // the bottom, so the player's place can stay in view while the list scrolls.
        var ownRow = OnlineCells.RankedPlayer().Pin(Anchor.Bottom);
        // The view gets a factory for each kind of row along with the one list, so the kind can
        // change without a second list.
        var boards = new LeaderboardsView
        {
            ScrollPlayersItemTemplate = () => OnlineCells.RankedPlayer(),
            ScrollTeamsItemTemplate = () => OnlineCells.RankedTeam(),
            ScrollItemsSpawner = list,
            RegionTabs = OnlineWidgets.TabBar(
                "Leaderboard/World", hub.LeaderboardWorldTabPressed,
                "Leaderboard/Country", hub.LeaderboardCountryTabPressed),
            PlayerAdditionalItem = ownRow,
            PlayerAdditionalPanel = new Node("Pinned").Across(Anchor.Bottom, OnlineCells.RowHeight + 18)
                .Hidden().Add(ownRow),
            BackgroundForPreviewTeamGO = Pressable("PreviewBackground", ClosePopups).Stretch().Hidden()
                .With(new Image { Color = Palette.Ink.WithAlpha(0.3f) }).Node,
            PreviewTeamButton = Button("Leaderboard/ViewTeam", null, Palette.Go).Sized(380, 110).At(220, 0).Hidden(),
            GoToPlayerPosButton = ScrollButton(
                "Leaderboard/Me", MaterialIconKind.Account,
                () => hub.Online.LeaderboardManager.JumpToPlayerPositionButtonPress()),
        };
        // Added after the list's own children, so it lies over the rows at the list's lower edge.
        list.Add(boards.PlayerAdditionalPanel);
        // The manager is looked up at the press, so it need not exist while the window is being
        // built.
        var up = ScrollButton(
            "Leaderboard/Top", MaterialIconKind.ArrowUpBold,
            () => hub.Online.LeaderboardManager.UpToFirstPositionButtonPress());

        // TeamPanelBuilder fills this node, and the view it returns is then attached to the same
        // node.
        var popups = new Node("Popups").Stretch();
        window = new LeaderboardWindowView
        {
            LeaderboardsView = boards,
            TabsViewSwitcher = kinds.Bar.Attach(new TabsViewSwitcher { InATeamTabs = kinds }),
            TeamInfoView = popups.Attach(TeamPanelBuilder.Build(popups, ClosePopups)),
        };
        var panel = WindowPanel(
            "Leaderboard/Title", hub.CloseButtonPressed,
            Column(12, kinds.Bar, boards.RegionTabs.Bar), list, Row(up, boards.GoToPlayerPosButton)).With(boards);
        // The order sets what covers what: the panel, the dim background, the preview button over
        // it, and the popups over them all.
        return frame
            .AddWindow("LeaderboardWindow", panel, boards.BackgroundForPreviewTeamGO, boards.PreviewTeamButton, popups)
            .Attach(window);

        void ClosePopups() => window.CloseSubsystemPanelPressed();
    }

    static Button ScrollButton(string term, MaterialIconKind icon, Action onClick) =>
        Button(term, onClick, Palette.Quiet, Icons.Of(icon)).Sized(ButtonWidth, 120);
}
