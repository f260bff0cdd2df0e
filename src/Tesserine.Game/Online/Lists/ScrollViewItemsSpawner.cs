namespace Tesserine.Game.Online;

/// <summary>One list area: a grid of badges, all made at once, or a recycling list of players or teams.</summary>
public sealed partial class ScrollViewItemsSpawner : Component
{
    readonly List<BadgeItem> badgeItems = [];
    Vector2? originOffsetMin;

    public required Func<ScrollItem> ScrollItemTemplate { get; set; }

    /// <summary>The visible area.</summary>
    public required Node ScrollViewRect { get; init; }

    /// <summary>Shown from a clearing until the next fill.</summary>
    public Node? LoadingImage { get; init; }

    /// <summary>Shown by a fill with nothing in it.</summary>
    public Node? EmptyImage { get; init; }

    /// <summary>Shown when what belongs in the list could not be fetched.</summary>
    public Node? FailureImage { get; init; }

    /// <summary>The parent of a grid's cells, with the layout that places them.</summary>
    public Node? ScrollItemContainer { get; init; }

    /// <summary>Absent from a grid.</summary>
    public RecyclingScroll? RecyclingScroll { get; init; }

    /// <summary>A grid's cells, in the catalogue's order.</summary>
    public IReadOnlyList<BadgeItem> BadgeItems => badgeItems;

    /// <summary>Fills the list on the next frame.</summary>
    public async Flow SpawnScrollItems(
        ItemsInScrollView kind, int itemsCount, TeamManager teams, UIMenuViewController menu,
        LeaderboardManager? leaderboards = null, PlayerProfileManager? profile = null)
    {
        SaveNeededManagers(teams, menu, leaderboards, profile);
        await Wait.NextFrame();

        ShowOnly(itemsCount > 0 ? null : EmptyImage);
        if (kind == ItemsInScrollView.Badges) SpawnBadges(itemsCount);
        else SpawnRows(kind, itemsCount);
    }

    public void DestroyAllScrollItemsBeforeNewSpawn()
    {
        RecyclingScroll?.DestroyItems();
        SetScrollHeight(0, 0);
        EnableDisableLoadingImage(true);
    }

    public void EnableDisableLoadingImage(bool toEnable) => ShowOnly(toEnable ? LoadingImage : null);

    public void ShowFailure()
    {
        DestroyAllScrollItemsBeforeNewSpawn();
        ShowOnly(FailureImage);
    }

    public void JumpToCenterByItem(int row) => RecyclingScroll?.JumpToCenterByScrollItem(row);

    public async Flow JumpToFirstItem()
    {
        RecyclingScroll?.JumpToFirstItem();
        await Wait.NextFrame();
        RecyclingScroll?.JumpToFirstItem();
    }

    /// <summary>Raises the bottom edge over a pinned panel; a height of 1 or less puts it back.</summary>
    public void FixScrollViewDimensions(float panelHeight)
    {
        originOffsetMin ??= ScrollViewRect.OffsetMin;
        ScrollViewRect.OffsetMin =
            panelHeight > 1 ? ScrollViewRect.OffsetMin with { Y = panelHeight } : originOffsetMin.Value;
    }

    public void SetScrollHeight(int itemsCount, float itemsHeight)
    {
        if (ScrollItemContainer is null) return;
        var (spacing, padding, columns) = ScrollItemContainer.Get<Layout>() switch
        {
            StackLayout column => (column.Spacing, column.Padding, 1),
            GridLayout grid => (grid.Spacing.Y, grid.Padding, grid.Columns),
            _ => (0, default, 1),
        };
        int rows = (itemsCount + columns - 1) / columns;
        ScrollItemContainer.Height = itemsCount > 0 ? rows * (spacing + itemsHeight) + padding.Total.Y : 0;
    }

    protected override void OnEnable()
    {
        RecyclingScroll?.Scroller.RowShown += FillRow;
        RecyclingScroll?.Scroller.Generated += CentreOnPlayer;
    }

    protected override void OnDisable()
    {
        RecyclingScroll?.Scroller.RowShown -= FillRow;
        RecyclingScroll?.Scroller.Generated -= CentreOnPlayer;
    }

    void SpawnBadges(int count)
    {
        foreach (var badge in teamManager.AllBadgesInGame.Take(count))
        {
            var cell = (BadgeItem)GenerateScrollItem();
            badgeItems.Add(cell);
            SetupBadgeItem(cell, badge);
        }

        SetScrollHeight(count, count > 0 ? badgeItems[^1].Height : 0);
    }

    ScrollItem GenerateScrollItem()
    {
        var cell = ScrollItemTemplate();
        ScrollItemContainer?.Add(cell);
        return cell;
    }

    void SpawnRows(ItemsInScrollView kind, int count)
    {
        if (RecyclingScroll is not { } list) return;
        var template = ScrollItemTemplate;
        list.Cell = () =>
        {
            var cell = template();
            cell.ItemScrollType = kind;
            return cell.Node;
        };
        (list.TotalCount, list.AutoGenerate) = (count, true);
        if (list.IsAlreadyActive) list.Generate();
    }

    void CentreOnPlayer()
    {
        if (leaderboardManager is not { IsOpenLeaderboardWindow: true }) return;
        leaderboardManager.SetScrollToCenterByItemAfterSpawnAllCells();
        leaderboardManager.IsOpenLeaderboardWindow = false;
    }

    void ShowOnly(Node? look)
    {
        foreach (var each in (ReadOnlySpan<Node?>)[LoadingImage, EmptyImage, FailureImage])
            each?.SetActive(each == look);
    }
}
