/*
 * Builds the profile window: the player's identity and totals, a table of results by mode, the
 * team block, and an avatar picker above it all. Each section has its own method, which returns a
 * view attached to the section's node, and Build collects these in a PlayerProfileView. Where a
 * section has several states, such as showing or editing the name, the nodes for all of them are
 * built here and some start hidden. The views hold the references needed to switch between them.
 */
using Material.Icons;
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The profile window and its avatar picker.</summary>
static class ProfileWindowBuilder
{
    const int LongestName = 20;
    /// <summary>
    /// Games, wins, losses: the tiles in Head and the counts in each table row follow this order,
    /// so a change here must be made there too.
    /// </summary>
    static readonly string[] countTerms = ["Profile/Games", "Profile/Wins", "Profile/Losses"];

    static Sprite Pencil => Icons.Of(MaterialIconKind.Pencil);

    public static PlayerProfileView Build(MenuFrame frame)
    {
        var hub = frame.Hub;
        var avatars = OnlineWidgets.BadgeGrid();
        var view = new PlayerProfileView
        {
            ProfileBlockView = Head(hub),
            StatisticsView = Statistics(),
            TeamView = TeamBlock(hub),
            BadgeScrollView = avatars,
            BadgePanel = Dimmer().Named("AvatarPicker").Hidden(),
        };
        // Added only now because the close action is a method of the view itself, which has to
        // exist first.
        view.BadgePanel.Add(WindowPanel("Profile/ChooseAvatar", view.CloseSelectBadgeViewButtonPress, avatars));
        var panel = WindowPanel(
            "Profile/Title", hub.CloseButtonPressed, view.ProfileBlockView, view.StatisticsView, view.TeamView);
        // The picker comes after the panel, so it covers the profile when shown.
        return frame.AddWindow("ProfileWindow", panel, view.BadgePanel).Attach(view);
    }

    static ProfileBlockView Head(UIMenuViewController hub)
    {
        // The name starts 250 + 30 = 280 from the left, and its width leaves room for the edit
        // button and a space of 12 before it.
        const float avatarSide = 250, left = avatarSide + 30, nameWidth = ContentWidth - left - IconButtonSide - 12;
        var totals = Row(
            OnlineWidgets.Tile(countTerms[0], out var games),
            OnlineWidgets.Tile(countTerms[1], out var wins),
            OnlineWidgets.Tile(countTerms[2], out var losses));
        // The name and its input field share one place, as do the edit and save buttons. The field
        // and the save button start hidden, and the two pairs have to be switched together, or the
        // button would not match what is shown.
        var head = new ProfileBlockView
        {
            AvatarImage = new Image().Stretch(),
            PlayerName = Value("", TextStyles.Title.Left with { Size = 56 }).Named("PlayerName")
                .Sized(nameWidth, IconButtonSide).Pin(Anchor.TopLeft, left),
            PlayerInputName = TextField("Profile/Name", LongestName)
                .Sized(nameWidth, IconButtonSide).Pin(Anchor.TopLeft, left).Hidden(),
            EditButtonGO = IconButton(Pencil, hub.InProfileEditPlayerNameButtonPressed, Palette.Quiet)
                .Named("EditName").Pin(Anchor.TopRight).Node,
            SaveButtonGO = IconButton(Icons.Check, hub.InProfileSavePlayerNameButtonPressed, Palette.Go)
                .Named("SaveName").Pin(Anchor.TopRight).Hidden().Node,
            PlayerLevel = Value("0", TextStyles.Heading.Left).Named("PlayerLevel")
                .Sized(130, 72).Pin(Anchor.BottomLeft, left + 96, 24),
            PlayerRating = Value("- / -", TextStyles.Heading.Right, Palette.Accent).Named("Rating")
                .Stretch(600, 0, 30, 0),
            Totals = new Tally(games, wins, losses),
        };
        // Submitting the field takes the same path as the save button.
        head.PlayerInputName.Submitted += hub.InProfileSavePlayerNameButtonPressed;

        var pencil = Plate(Palette.Accent, it => Plates.Face(it, Plates.Round)).Sized(76).Pin(Anchor.BottomRight)
            .Add(Picture(Pencil, 46));
        var country = Text("Profile/Country", TextStyles.Strong.Right, Palette.Muted)
            .Sized(370, 72).Pin(Anchor.BottomRight, 0, 24);
        // The profile manager is looked up when the text is filled in, not while the window is
        // being built.
        country.FillPlaceholders = text => hub.Online.ProfileManager.ReplaceCountryText(text);
        // The pencil comes after the avatar's image, so it lies over its corner.
        var identity = new Node("Identity").Sized(ContentWidth, avatarSide).Add(
            PictureButton("Avatar", hub.EditPlayerAvatarButtonPressed, head.AvatarImage, pencil)
                .Sized(avatarSide).Pin(Anchor.Left),
            head.PlayerName, head.PlayerInputName, head.EditButtonGO, head.SaveButtonGO,
            Picture(Illustrations.Star, 84).Pin(Anchor.BottomLeft, left, 20), head.PlayerLevel, country);
        var rank = Inset(126, 28).Add(
            Picture(Illustrations.Trophy, 84).Pin(Anchor.Left, Gap),
            Text("Profile/Rank", TextStyles.Strong.Left).Stretch(126, 0, 300, 0),
            head.PlayerRating);
        return Column(identity, totals, rank).Attach(head);
    }

    static StatisticsBlockView Statistics()
    {
        const float nameWidth = 290, countWidth = 180, rowHeight = 72;
        // The empty corner node takes the width of the name column, so that each caption stands
        // over its counts.
        var table = Column(
            0, Line(new Node("Corner"), [.. countTerms.Select(term => Text(term, TextStyles.Caption, Palette.Muted))]));
        Dictionary<GameMode, Tally> rows = [];
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            // The same labels go into the dictionary and into the table, so a count written
            // through the view's Rows appears in its line.
            var counts = rows[mode] = new Tally(Value("0"), Value("0"), Value("0"));
            var name = Text($"GameMode/{mode}", TextStyles.Strong.Left);
            table.Add(Line(name, counts.Games, counts.Wins, counts.Losses).Named($"{mode}Row"));
        }

        // The height is room for four lines, the captions and three modes: 4 * 72 + 42 = 330. The
        // loop adds a line for each mode, so a further mode needs a larger factor here.
        return Inset(4 * rowHeight + 42).Add(table).Node.Attach(new StatisticsBlockView { Rows = rows });

        // A line is 290 - 18 = 272 for the name, three counts of 180 and three spaces of 6: 830 in
        // all. Captions and counts use the same widths, which keeps the columns straight.
        static Node Line(IHasNode name, params Label[] counts) => Row(
            6, [name.Sized(nameWidth - 18, rowHeight), .. counts.Select(count => count.Sized(countWidth, rowHeight))]);
    }

    static TeamBlockView TeamBlock(UIMenuViewController hub)
    {
        const float buttonWidth = 220;
        var view = Button("Teams/View", hub.InProfileInfoTeamButtonPressed).Sized(buttonWidth, 110);
        // Made before the view because ShortCard below adds the badge, name and member count to
        // this node.
        var inTeam = new Node("InTeam").Stretch().Hidden().Add(view.Pin(Anchor.Right, -Gap));
        // Three looks share the block. The two online ones start hidden, so the offline look is
        // what shows until the view changes it.
        var block = new TeamBlockView
        {
            InATeamCaseGO = inTeam,
            Card = OnlineWidgets.ShortCard(inTeam, badgeSide: 170, rightMargin: buttonWidth + 2 * Gap),
            NotInATeamCaseGO = Column(
                12,
                Text("Profile/NoTeam", color: Palette.Muted).Sized(ContentWidth - 2 * Gap, 60),
                Row(
                    Button("Teams/Join", hub.InProfileJoinTeamButtonPressed).Sized(400, 120),
                    Button("Teams/Create", hub.InProfileCreateTeamButtonPressed, Palette.Go).Sized(400, 120))).Hidden(),
            OfflineCaseGO = Row(
                Picture(Illustrations.Team, 170),
                Text("Profile/Offline", TextStyles.Body.Left, Palette.Muted).Sized(620, 170)),
        };
        return Inset(240).Named("TeamBlock").Add(inTeam, block.NotInATeamCaseGO, block.OfflineCaseGO)
            .Node.Attach(block);
    }
}
