namespace Tesserine.Game.Online;

/// <summary>Drives the recycling list on its node. Rows asked for while it is hidden are made when it shows.</summary>
public sealed class RecyclingScroll : Component
{
    public Func<Node>? Cell { get; set; }
    public int TotalCount { get; set; }

    /// <summary>Whether the rows are made as soon as the list shows.</summary>
    public bool AutoGenerate { get; set; }

    public RecyclingList Scroller => field ??= Node.Get<RecyclingList>()!;
    public bool IsAlreadyActive => Node.IsActiveInHierarchy;

    /// <summary>Does nothing while the list still holds rows.</summary>
    public void Generate()
    {
        if (Cell is not null) Scroller.Generate(Cell, TotalCount);
    }

    public void DestroyItems()
    {
        AutoGenerate = false;
        Scroller.Clear();
    }

    public void JumpToCenterByScrollItem(int row) => Scroller.JumpTo(row);

    public void JumpToFirstItem() => Scroller.JumpTo(0);

    protected override void OnEnable() => DelayGenerate().WhileActive();

    async Flow DelayGenerate()
    {
        await Wait.EndOfFrame();
        if (AutoGenerate) Generate();
    }
}
