/*
 * Builds the teams window, with two tab bars and four pages laid over one another. A player
 * without a team has the list of teams and the form for a new one; a member has the team's own
 * page and its teammates. Each page comes from its own builder method, and those with popups put
 * them into one shared node above the window. Presses go to the hub, while closing a popup goes
 * through the window's view.
 */
using Material.Icons;
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The teams window: finding or founding a team, and then the player's own and its members.</summary>
static class TeamsWindowBuilder
{
    /// <summary>
    /// All four pages have this height. The list of teams fills it, and Teammates works out its
    /// list's height from it.
    /// </summary>
    const float PageHeight = 1170;
    const int LongestName = 20, LongestDescription = 120, LevelDigits = 6;

    public static TeamsWindowView Build(MenuFrame frame)
    {
        var hub = frame.Hub;
        var popups = new Node("Popups").Stretch();
        // Both bars call the same two hub methods, so what a left or right press means depends on
        // which bar is in use.
        var (without, within) = (TabBar("Teams/AllTeams", "Teams/NewTeam"), TabBar("Teams/MyTeam", "Teams/Teammates"));
        // The bars lie in the same place, so the node is only as high as one of them. The switcher
        // has to show the one that fits the player.
        var tabs = new TabsViewSwitcher { NotOnTheTeamTabs = without, InATeamTabs = within }
            .Sized(ContentWidth, within.Bar.Height).Add(without.Bar, within.Bar);
        var teams = OnlineWidgets.List(PageHeight, OnlineCells.Team, EmptyState(Illustrations.Team, "Teams/NoTeams"));

        // ClosePopups captures this variable while the builders below run, so it may be called
        // only once the window has been assigned.
        TeamsWindowView window = null!;
        // The initializers run in the order written, and three of them add to popups, so this
        // order also decides which popups lie over which.
        window = new TeamsWindowView
        {
            TabsView = tabs,
            TeamsView = TeamPanelBuilder.Build(popups, ClosePopups, teams).Stretch().Add(teams),
            CreateTeamView = CreateForm(hub, popups, ClosePopups),
            MyTeamInfoView = OwnTeam(hub, popups, ClosePopups),
            MyTeammatesView = Teammates(),
            BadgePickMilliseconds = 150,
        };
        // Page hides the other three, and the list of teams is left visible, so it is the first
        // page to show until the view switches.
        var pages = new Node("Pages").Sized(ContentWidth, PageHeight)
            .Add(window.TeamsView, window.CreateTeamView, window.MyTeamInfoView, window.MyTeammatesView);
        return frame.AddWindow("TeamWindow", WindowPanel("Teams/Title", hub.CloseButtonPressed, tabs, pages), popups)
            .Attach(window);

        TabPair TabBar(string left, string right) =>
            OnlineWidgets.TabBar(left, hub.TeamsLeftTabPressed, right, hub.TeamsRightTabPressed);

        void ClosePopups() => window.CloseSubsystemPanelPressed();
    }

    /// <summary>
    /// Returns the form as a hidden page. Its badge picker and its apology go into popups instead,
    /// so that they can cover the whole window.
    /// </summary>
    static CreateTeamView CreateForm(UIMenuViewController hub, Node popups, Action closePopups)
    {
        var badges = OnlineWidgets.BadgeGrid();
        var form = new CreateTeamView
        {
            TeamBadgeImage = Picture(null, 280).Named("TeamBadge"),
            TeamNameInputField = TextField("Teams/Name", LongestName),
            TeamDescriptionInputField = TextField("Teams/Description", LongestDescription, height: 290),
            RequiredLevelInputField = TextField("Teams/Level", LevelDigits).Sized(200, IconButtonSide),
            CreateTeamButton = Button("Teams/Create", hub.CreateTeamButtonPressed, Palette.Go),
            ScrollItemsSpawner = badges,
            BackgroundPanelForSorryWindow = Dimmer().Hidden(),
            SelectABadgePanel = WindowPanel("Teams/Badge", closePopups, badges).Named("BadgePanel").Hidden(),
            SorryWindow = OnlineWidgets.Sorry("Teams/LevelTooHigh", closePopups),
        };
        // The dimmer is added first and so lies under the badge picker as well as the apology.
        popups.Add(form.BackgroundPanelForSorryWindow, form.SelectABadgePanel, form.SorryWindow);
        // These handlers drop the event's argument, so the hub is only told that editing has ended
        // and has to find the new value itself.
        form.TeamNameInputField.EditEnded += _ => hub.InCreateTeamOnEndEditTeamName();
        form.TeamDescriptionInputField.EditEnded += _ => hub.InCreateTeamOnEndEditTeamDescription();
        form.RequiredLevelInputField.EditEnded += _ => hub.ChangeRequiredLevelFromInputField();
        form.RequiredLevelInputField.Label.Style = TextStyles.Heading;

        return Page(form,
            Row(
                Margin,
                form.TeamBadgeImage,
                Button("Teams/Badge", hub.BrowseBadgesButtonPressed).Sized(520, ControlHeight)),
            form.TeamNameInputField,
            form.TeamDescriptionInputField,
            Row(
                Text("Teams/RequiredLevel", TextStyles.Strong.Left).Sized(376, 60),
                LevelStep("Lower", Icons.Of(MaterialIconKind.MinusThick), -1),
                form.RequiredLevelInputField,
                LevelStep("Higher", Icons.Plus, 1)),
            form.CreateTeamButton);

        // The two buttons differ only in the sign of the step, -1 or 1. The hub applies it to the
        // level.
        Button LevelStep(string name, Sprite icon, int step) =>
            IconButton(icon, () => hub.ChangeRequiredLevelButtonPressed(step), Palette.Quiet).Named(name);
    }

    static MyTeamInfoView OwnTeam(UIMenuViewController hub, Node popups, Action closePopups)
    {
        // The badge's centre is 150 above the middle of a 780-unit inset, so 540 from the bottom,
        // and its lower edge is at 540 - 170 = 370. The name reaches up to 250 + 96 = 346, just
        // below it.
        var badge = Picture(null, 340).At(0, 150);
        var name = Value("", TextStyles.Title).Across(Anchor.Bottom, 96, 250, Gap);
        var description = Value("", TextStyles.Body, Palette.Muted).Across(Anchor.Bottom, 210, 30, Margin);
        var card = OnlineWidgets.FullCard(badge, name, description, out var tiles);
        // The rays share the badge's centre and are added before it, so they shine from behind.
        // They reach 540 + 280 = 820, beyond the inset's 780, which is why the inset has a Clip.
        var rays = Picture(Illustrations.Sunburst, 560, Palette.Coins.WithAlpha(0.55f)).At(0, 150);

        var leave = Button("Teams/ConfirmLeave", hub.LeaveTeamButtonPressed, Palette.Danger).Sized(420, ControlHeight);
        var stay = Button("Teams/Stay", closePopups, Palette.Go).Sized(420, ControlHeight);
        var question = WindowPanel("Teams/LeaveTitle", closePopups, Paragraph("Teams/LeaveText"), Row(leave, stay));
        // The panel's close button is not handed out, so it is looked up. The search has to meet
        // it before the leave and stay buttons, which are in the same window.
        var view = new MyTeamInfoView
        {
            Card = card,
            LeaveButton = leave,
            NotLeaveButton = stay,
            CloseButton = question.GetInChildren<Button>()!,
            BackgroundGO = Dimmer().Hidden(),
            TeamLeaveConfirmationWindowGO = question.Named("LeaveQuestion").Hidden(),
        };
        // The dimmer goes under the question, so the order must stay.
        popups.Add(view.BackgroundGO, question);
        return Page(view,
            Inset(780).With(new Clip()).Add(rays, badge, name, description),
            tiles,
            Button("Teams/Leave", hub.OpenTeamLeaveConfirmationWindow, Palette.Quiet));
    }

    static MyTeammatesView Teammates()
    {
        const float stripHeight = 180;
        var strip = Inset(stripHeight).Node;
        // ShortCard adds the badge and texts to the strip, so the strip has to exist first. The
        // list gets what the page has left: 1170 - 180 = 990, less the margin between the two.
        var view = new MyTeammatesView
        {
            Card = OnlineWidgets.ShortCard(strip, badgeSide: 140, rightMargin: Gap),
            ScrollItemsSpawner = OnlineWidgets.List(PageHeight - stripHeight - Margin, OnlineCells.Member),
        };
        return Page(view, strip, view.ScrollItemsSpawner);
    }

    /// <summary>
    /// Makes a view into a page: stretched over the pages node, hidden until it is switched to,
    /// with its content stacked in the order given. It returns the view under its own type, so a
    /// builder can return the result directly.
    /// </summary>
    static T Page<T>(T view, params IHasNode[] content) where T : Component =>
        view.Stretch().Hidden().With(new StackLayout { Spacing = Margin }).Add(content);
}
