/*
 * Builds the panel that shows one team, with the windows that explain why it cannot be joined.
 * Build puts the panels into the caller's popups node and returns a TeamsView that refers to them.
 * The view is returned without a place: the leaderboard attaches it to the popups node, and the
 * teams window makes it a page.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The panel in which a team is looked at and joined, from the list of teams or from a board.</summary>
static class TeamPanelBuilder
{
    /// <param name="popups">Receives the panel and its sorry windows.</param>
    /// <param name="teams">The list of all teams, where there is one.</param>
    public static TeamsView Build(Node popups, Action onClose, ScrollViewItemsSpawner? teams = null)
    {
        const float badgeSide = 220, textLeft = badgeSide + 30;
        var badge = Picture(null, badgeSide).Pin(Anchor.Left);
        // In a head 240 high, the name takes the top 240 - 156 = 84 units, and the description
        // starts below it at 88.
        var name = Value("", TextStyles.Title.Left with { Size = 56 }).Stretch(textLeft, 0, 0, 156);
        var description = Value("", TextStyles.Body with { Size = 36, Alignment = Anchor.TopLeft }, Palette.Muted)
            .Stretch(textLeft, 88, 0, 0);
        var card = OnlineWidgets.FullCard(badge, name, description, out var tiles);
        var head = new Node("Head").Sized(ContentWidth, 240).Add(badge, name, description);
        var members = OnlineWidgets.List(660, OnlineCells.Member);
        // It has no action here. The button is handed to the view as JoinTheTeamButton.
        var join = Button("Teams/Join", null, Palette.Go);

        // The lambda for the level text refers to the view from within its own initializer. It
        // reads the variable when it runs, so it must not run before the assignment is done.
        TeamsView view = null!;
        view = new TeamsView
        {
            TeamsScrollItemsSpawner = teams,
            TeammatesScrollItemsSpawner = members,
            Card = card,
            JoinTheTeamButton = join,
            BackgroundPanel = Dimmer().Hidden(),
            TeamInfoPanel = WindowPanel("Teams/Info", onClose, head, tiles, members, join).Named("TeamInfo").Hidden(),
            BackgroundPanelForSorryWindow = Dimmer().Hidden(),
            SorryForMinLevelRequiredWindow =
                OnlineWidgets.Sorry("Teams/LevelTooLow", onClose, text => view.AddRequiredLevelInSorryWindow(text)),
            SorryForTeamIsFullWindow = OnlineWidgets.Sorry("Teams/Full", onClose),
        };
        // The order matters: each dimmer lies under what it sets off, and the second also covers
        // the team panel, so a sorry window stands out over it.
        popups.Add(
            view.BackgroundPanel, view.TeamInfoPanel, view.BackgroundPanelForSorryWindow,
            view.SorryForMinLevelRequiredWindow, view.SorryForTeamIsFullWindow);
        return view;
    }
}
