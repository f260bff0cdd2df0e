/*
 * Derives each cell's place from the child's index, counting rows from the bottom because y runs
 * upward here.
 */
namespace Tesserine.Engine.Ui;

/// <summary>Equal cells, filled row by row from the top left, each child centred in its cell.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; set; }
    public required int Columns { get; set; }
    public Vector2 Spacing { get; set; }

    private protected override void Arrange(List<Node> children)
    {
        int rows = (children.Count + Columns - 1) / Columns;
        var pitch = CellSize + Spacing;
        // Five columns have four gaps, so one spacing comes off; Max stops an empty grid going
        // negative.
        var block = Vector2.Max(Vector2.Zero, pitch * new Vector2(Columns, rows) - Spacing);
        if (FitsContent) Node.Height = block.Y + Padding.Total.Y;

        for (int i = 0; i < children.Count; i++)
        {
            // With 3 columns and 5 children, child 4 lands in column 1, row 2 - 1 - 1 = 0.
            var cell = Corner(block) + pitch * new Vector2(i % Columns, rows - 1 - i / Columns);
            Place(children[i], cell + (CellSize - children[i].Size) / 2);
        }
    }
}
