/*
 * Holds the parts that the leaderboard, profile and teams windows are put together from: lists,
 * tab bars, figure tiles, team cards and apologies. The methods build nodes and return the view or
 * card that refers to them, and the caller wires in its own actions. List recycles its rows, while
 * BadgeGrid lays its cells out in a grid. ShortCard and FullCard both make a TeamCard but differ
 * in who places it: the first adds its parts to the given strip, the second leaves that to the
 * caller.
 */
using Material.Icons;
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The lists, tiles and popups that the online windows share.</summary>
static class OnlineWidgets
{
    /// <summary>Between a list's rows, and around them.</summary>
    public const float RowGap = 12, ListPadding = 18;

    /// <summary>A recycling list with its looks for loading, for failure and, if it can be, for being empty.</summary>
    public static ScrollViewItemsSpawner List(float height, Func<ScrollItem> row, Node? empty = null)
    {
        // The node for the rows starts empty. Rows come from the factory given to the spawner
        // below.
        var area = Scroll(new Node("Rows"), height, out var view).Stretch();
        var rows = new RecyclingScroll();
        // The same RecyclingScroll goes to the scroll view and to the spawner, which ties the rows
        // on screen to the data behind them.
        view.With(new RecyclingList { View = view, Spacing = RowGap, Padding = new Padding(ListPadding) }, rows);
        // The looks for loading, emptiness and failure all start hidden. EmptyImage stays null for
        // a list that has no look for being empty.
        var list = new ScrollViewItemsSpawner
        {
            ScrollItemTemplate = row,
            ScrollViewRect = area,
            RecyclingScroll = rows,
            LoadingImage = Spinner().Named("Loading").Hidden(),
            EmptyImage = empty?.Hidden(),
            FailureImage = EmptyState(Illustrations.SadDomino, "Online/Unreachable").Named("Unreachable").Hidden(),
        };
        // The scroll area comes first so that the three looks lie over it.
        return list.Named("List").Sized(ContentWidth, height)
            .Add(area, list.LoadingImage, list.EmptyImage, list.FailureImage);
    }

    /// <summary>
    /// Unlike List, this gives the spawner a container for its cells instead of a RecyclingScroll,
    /// and no looks for loading or failure.
    /// </summary>
    public static ScrollViewItemsSpawner BadgeGrid()
    {
        const float height = 1278;
        // Four cells and three spaces take 4 * 192 + 3 * 18 = 822 units, which has to fit the
        // content width.
        var cells = new Node("Cells").With(new GridLayout
        {
            CellSize = new Vector2(OnlineCells.BadgeSide),
            Columns = 4,
            Spacing = new Vector2(18, 12),
        });
        var area = Scroll(cells, height, out _).Stretch();
        var grid = new ScrollViewItemsSpawner
        {
            ScrollItemTemplate = OnlineCells.Badge,
            ScrollViewRect = area,
            ScrollItemContainer = cells,
        };
        return grid.Named("Badges").Sized(ContentWidth, height).Add(area);
    }

    /// <summary>
    /// The pair keeps the bar and both tabs, so a caller can place the bar and still reach each
    /// tab.
    /// </summary>
    public static TabPair TabBar(string leftTerm, Action onLeft, string rightTerm, Action onRight)
    {
        Tab left = Tab(leftTerm, onLeft), right = Tab(rightTerm, onRight);
        return new TabPair(Tabs(left, right), left, right);
    }

    /// <summary>A figure over its caption; three fill a window's width.</summary>
    public static Node Tile(string term, out Label value) =>
        Inset(0, 28).Named(term.Split('/')[^1]).Sized((ContentWidth - 2 * Gap) / 3, 156).Add(
            value = Value("0", TextStyles.Heading with { Size = 56 }, Palette.Accent)
                .Across(Anchor.Top, 80, -14, margin: 12),
            Text(term, TextStyles.Caption, Palette.Muted).Across(Anchor.Bottom, 50, 16, margin: 12)).Node;

    /// <summary>A badge with a name and the count of members beside it, for a strip of that height.</summary>
    public static TeamCard ShortCard(Node strip, float badgeSide, float rightMargin)
    {
        // One gap stands before the badge and one after it. For a badge of 116, the text starts at
        // 116 plus two gaps.
        float left = badgeSide + 2 * Gap;
        var card = new TeamCard(
            Picture(null, badgeSide).Named("Badge").Pin(Anchor.Left, Gap, 2),
            Value("", TextStyles.Heading.Left with { Size = 44 }).Named("TeamName").Stretch(left, 0, rightMargin, 0),
            Value("", TextStyles.Caption.Left, Palette.Muted).Named("Members")
                .Sized(200, 48).Pin(Anchor.Left, left + 54, -28));
        // Stretch centres the name on the strip's height. This lifts it by 28, and the member
        // count is pinned 28 below the middle, so the two lines balance. Adding to the position
        // keeps what Stretch set.
        card.TeamNameText.Node.AnchoredPosition += new Vector2(0, 28);
        strip.Add(card.TeamBadgeImage, card.TeamNameText, MembersIcon().Pin(Anchor.Left, left, -28), card.MembersCount);
        return card;
    }

    public static Image MembersIcon() =>
        Picture(Icons.Of(MaterialIconKind.AccountMultiple), 44, Palette.Muted);

    /// <summary>Completes a card with the tiles for its three figures.</summary>
    public static TeamCard FullCard(Image badge, Label name, Label description, out Node tiles)
    {
        // The tiles make the member, score and level labels that the card refers to. The caller
        // has to place this row, and also the badge, name and description, which are only named
        // here.
        tiles = Row(
            Tile("Teams/Members", out var members),
            Tile("Teams/Score", out var score),
            Tile("Teams/RequiredLevel", out var level));
        return new TeamCard(badge.Named("Badge"), name.Named("TeamName"), members)
        {
            TeamDescriptionText = description.Named("Description"),
            TeamScore = score,
            RequiredLevelText = level,
        };
    }

    /// <summary>A hidden window that says why something cannot be done.</summary>
    public static Node Sorry(string term, Action onClose, Func<string, string>? fillPlaceholders = null)
    {
        var reason = Paragraph(term).Named("Reason");
        // Null where the text has nothing to fill in.
        reason.FillPlaceholders = fillPlaceholders;
        var picture = Picture(Illustrations.SadDomino, 260);
        // The window's own close button and the Ok button share one action.
        return WindowPanel("Teams/Sorry", onClose, picture, reason, Button("Teams/Ok", onClose))
            .Named("Sorry").Hidden();
    }
}
