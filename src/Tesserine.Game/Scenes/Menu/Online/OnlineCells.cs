/*
 * Makes the rows and cells that lists and grids ask for through factories, so each call builds a
 * new tree of nodes. A component attached to the row holds its labels, pictures and buttons, which
 * start empty for that component to fill. RankedRow makes what the ranked rows share, the place on
 * the left and the level on the right, and Member, RankedPlayer and RankedTeam fill the space
 * between. Later children lie over earlier ones, which is why backgrounds are added first and
 * press areas last.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The rows of the lists of players and teams, and the cells of the badge grids.</summary>
static class OnlineCells
{
    /// <summary>
    /// Both sizes are used elsewhere too: the leaderboard's pinned panel is as high as a row plus
    /// 18, and the badge grid takes its cell size from BadgeSide.
    /// </summary>
    public const float RowHeight = 132, BadgeSide = 192;
    /// <summary>
    /// RankWidth and LevelWidth are the strips kept free at the two ends of a ranked row. Names are
    /// stretched between them.
    /// </summary>
    const float RankWidth = 132, BadgeInRow = 96, LevelWidth = 190;

    static readonly ThemeColor ownRow = new(Color.Hex(0xFFE9A8), Color.Hex(0x245E63));
    /// <summary>
    /// Index 0 holds Medal(1). The rows share this one array through their Standing.
    /// </summary>
    static readonly Sprite[] medals = [Illustrations.Medal(1), Illustrations.Medal(2), Illustrations.Medal(3)];

    public static BadgeItem Badge()
    {
        // The picture is inset by 14 on each side, which leaves a rim of the mark visible around
        // it once the mark is shown: 192 - 28 = 164 units of picture.
        var picture = new Image().Stretch(14);
        var mark = Plate(Palette.Coins, it => Plates.Face(it, Plates.Round)).Named("Selected").Stretch().Hidden();
        // There is no action yet. The button is handed to the BadgeItem, through which a press can
        // be given its meaning for the badge shown.
        var button = PictureButton("BadgeCell", null, mark, picture).Sized(BadgeSide);
        return button.Node.Attach(
            new BadgeItem { BadgeImage = picture, SelectedImageGO = mark.Node, BadgeButton = button });
    }

    public static TeamItem Team()
    {
        const float buttonWidth = 220;
        var row = ListRow(156).Named("TeamRow").Node;
        // The card adds its own parts to the row. The right margin keeps its name clear of the
        // button, with a gap on either side of the button.
        var card = OnlineWidgets.ShortCard(row, badgeSide: 116, rightMargin: buttonWidth + 2 * Gap);
        var view = Button("Teams/View", null).Sized(buttonWidth, 110).Pin(Anchor.Right, -Gap, 2);
        return row.Add(view).Attach(new TeamItem
        {
            TeamBadgeImage = card.TeamBadgeImage,
            TeamName = card.TeamNameText,
            MembersCount = card.MembersCount,
            JoinButton = view,
        });
    }

    public static TeammatesItem Member()
    {
        var row = RankedRow("MemberRow", Illustrations.Star, out var standing, out var level);
        return row.Attach(
            new TeammatesItem { Standing = standing, TeammateNameText = PlainName(row), TeammateLevelText = level });
    }

    /// <param name="opensTeam">Whether the row of a team's member can be pressed.</param>
    public static TeammatesForLeaderboardItem RankedPlayer(bool opensTeam = true)
    {
        // The row carries two layouts: a plain name for a player without a team, and a block with
        // name, badge and team. Neither is hidden here, so the component has to show the one that
        // fits.
        var row = RankedRow("PlayerRow", Illustrations.Star, out var standing, out var level);
        var block = new Node("TeamBlock").Stretch();
        var cell = new TeammatesForLeaderboardItem
        {
            Standing = standing,
            TeammateNameText = PlainName(row),
            TeammateLevelText = level,
            IfInATeamBlockGO = block,
            TeamBadge = Picture(null, 48).Pin(Anchor.Left, RankWidth, -24),
            TeammateNameIfInATeam = Name().Stretch(RankWidth, 10, LevelWidth, 66),
            TeamName = Value("", TextStyles.Caption.Left, Palette.Muted).Named("TeamName")
                .Stretch(RankWidth + 58, 66, LevelWidth, 18),
            ForShowTeamPreviewButton = Preview(opensTeam),
        };
        // The preview button is stretched over the block and added last, so a press anywhere on
        // the block reaches it.
        block.Add(cell.TeammateNameIfInATeam, cell.TeamBadge, cell.TeamName, cell.ForShowTeamPreviewButton);
        return row.Add(block).Attach(cell);
    }

    /// <param name="opensTeam">Whether the row can be pressed.</param>
    public static TeamForLeaderboardItem RankedTeam(bool opensTeam = true)
    {
        // Texts start to the right of the badge: 132 + 96 + 18 = 246.
        const float left = RankWidth + BadgeInRow + 18;
        var row = RankedRow("TeamRow", Illustrations.Trophy, out var standing, out var level);
        var preview = Preview(opensTeam);
        // Both button fields hold the same button, so a handler set through one also answers for
        // the other.
        var cell = new TeamForLeaderboardItem
        {
            Standing = standing,
            TeamLevel = level,
            TeamBadgeImage = Picture(null, BadgeInRow).Named("Badge").Pin(Anchor.Left, RankWidth, 2),
            TeamName = Name().Stretch(left, 10, LevelWidth, 66),
            MembersCount = Value("", TextStyles.Caption.Left, Palette.Muted).Named("Members")
                .Stretch(left + 54, 66, LevelWidth, 18),
            JoinButton = preview,
            InfoButton = preview,
        };
        // The icon is 44 wide and the count starts 54 after the icon's left edge, which leaves 10
        // between them.
        var icon = OnlineWidgets.MembersIcon().Pin(Anchor.Left, left, -24);
        return row.Add(cell.TeamBadgeImage, cell.TeamName, icon, cell.MembersCount, preview).Attach(cell);
    }

    /// <summary>
    /// Returns the row with its backgrounds, place and level already added, so whatever the caller
    /// adds lies over them.
    /// </summary>
    static Node RankedRow(string name, Sprite levelPicture, out Standing standing, out Label level)
    {
        // The medal and the number take the same place, and the plain and the own background cover
        // the same area. All four are handed over visible, and Standing has the references to
        // choose with.
        standing = new Standing(
            Picture(null, 104).Named("Medal").Pin(Anchor.Left, 14, 2),
            Value("", TextStyles.Heading, Palette.Muted).Named("Rank").Sized(108, 70).Pin(Anchor.Left, 12, 2),
            medals,
            ListRow(RowHeight).Stretch().Node,
            ListRow(RowHeight, ownRow).Named("Own").Stretch().Node);
        level = Value("", TextStyles.Heading.Right with { Size = 44 }).Named("Level")
            .Sized(96, 70).Pin(Anchor.Right, -90, 2);
        // The list pads its rows on both sides, so the row is narrower than the content by twice
        // that padding.
        return new Node(name).Sized(ContentWidth - 2 * OnlineWidgets.ListPadding, RowHeight).Add(
            standing.StandardItemImageGO, standing.IfThisIsPlayerItemImageGO, standing.RankImage, standing.RankText,
            level, Picture(levelPicture, 60).Pin(Anchor.Right, -20, 3));
    }

    static Label Name() => Value("", TextStyles.Strong.Left).Named("Name");

    /// <summary>
    /// Adds the name to the row as well as returning it, so the caller must not add it again.
    /// </summary>
    static Label PlainName(Node row)
    {
        var name = Name().Stretch(RankWidth, 0, LevelWidth, 4);
        row.Add(name);
        return name;
    }

    /// <summary>
    /// A row that cannot be pressed still gets the button, only hidden, so the component's field is
    /// not null.
    /// </summary>
    static Button Preview(bool isShown)
    {
        var button = Pressable("Preview", null).Stretch();
        return isShown ? button : button.Hidden();
    }
}
