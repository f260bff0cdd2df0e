namespace Tesserine.Engine.Ui;

/// <summary>
/// A long list of equal rows, of which only the visible ones exist. Rows that scroll away are used again.
/// </summary>
public sealed class RecyclingList : Component
{
    readonly Dictionary<int, Node> shown = [];
    readonly Stack<Node> spare = [];
    Func<Node>? makeRow;
    float rowHeight;

    public required ScrollView View { get; init; }
    public float Spacing { get; init; }
    public Padding Padding { get; init; }
    public int Count { get; private set; }

    float Pitch => rowHeight + Spacing;

    /// <summary>A row came into view and must be filled for that index.</summary>
    public event Action<int, Node>? RowShown;

    /// <summary>The first visible rows of a list with at least one row have been made.</summary>
    public event Action? Generated;

    /// <summary>Shows so many rows. It is ignored until the rows of an earlier call are cleared.</summary>
    public void Generate(Func<Node> rowTemplate, int count)
    {
        if (Count > 0 || count <= 0) return;
        (makeRow, Count) = (rowTemplate, count);
        spare.Push(makeRow());
        rowHeight = spare.Peek().Height;
        View.Content.Height = count * Pitch - Spacing + Padding.Total.Y;
        ShowVisibleRows();
        Generated?.Invoke();
    }

    public void Clear()
    {
        foreach (var row in shown.Values.Concat(spare)) row.Hidden().Destroy();
        shown.Clear();
        spare.Clear();
        Count = 0;
        View.Content.Height = 0;
        View.Offset = 0;
    }

    /// <summary>Scrolls a row to the middle; an index outside the list is ignored.</summary>
    public void JumpTo(int index)
    {
        if (index < 0 || index >= Count) return;
        View.Offset = Padding.Top + index * Pitch + (rowHeight - View.Node.Height) / 2;
        ShowVisibleRows();
    }

    protected internal override void LateUpdate()
    {
        if (Count > 0) ShowVisibleRows();
    }

    void ShowVisibleRows()
    {
        int first = Math.Max(0, (int)((View.Offset - Padding.Top) / Pitch));
        int last = (int)((View.Offset - Padding.Top + View.Node.Height) / Pitch);
        foreach (var (index, row) in shown)
        {
            if (index >= first && index <= last) continue;
            shown.Remove(index);
            spare.Push(row.Hidden());
        }

        for (int index = first; index <= last && index < Count; index++)
        {
            if (shown.ContainsKey(index)) continue;
            var row = shown[index] = spare.TryPop(out var used) ? used : makeRow!();
            View.Content.Add(row.Across(Anchor.Top, rowHeight, -Padding.Top - index * Pitch, Padding.Left));
            row.SetActive(true);
            RowShown?.Invoke(index, row);
        }
    }
}
