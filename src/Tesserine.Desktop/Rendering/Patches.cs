namespace Tesserine.Desktop.Rendering;

/// <summary>
/// Finds the rectangles of the picture in which there are meshes or their shadows. Only these need depth,
/// multisampling and the shadow map, which on a software renderer are most of what a pixel costs.
/// </summary>
internal sealed class Patches
{
    /// <summary>Smaller cells fit more closely, but take more calls to draw.</summary>
    const int Columns = 27, Rows = 48;

    /// <summary>Screen units by which the soft edge of a shadow may reach past its outline.</summary>
    const float Fringe = 8;

    static readonly Vector2 cell = Screen.Size / new Vector2(Columns, Rows);

    /// <summary>A bit for each cell of each row.</summary>
    readonly uint[] marked = new uint[Rows];

    /// <summary>On the screen. None overlaps another.</summary>
    public List<Rect> Areas { get; } = [];

    /// <summary>
    /// Over a floor, shadows need patches of their own. Over the sky, they fall only on meshes, which are marked.
    /// </summary>
    public void Find(DrawList list, in Lens lens, Floor? floor)
    {
        var ontoFloor = floor is var (_, floorDepth) ? lens.Flattening(list.Lighting.Direction, floorDepth) : default;
        for (int i = 0; i < list.OpaqueMeshes.Count; i++)
        {
            if (i == floor?.Index) continue;
            var item = list.OpaqueMeshes[i];
            Mark(lens.Covered(item.Mesh.Bounds, item.World));
            if (floor is not null && item.CastsShadow)
                Mark(lens.Covered(item.Mesh.Bounds, item.World * ontoFloor).Grown(Fringe));
        }

        foreach (var item in list.BlendedMeshes)
            if (!item.IsBackdrop) Mark(lens.Covered(item.Mesh.Bounds, item.World));
        Gather();
    }

    static uint Run(int from, int to) => (1u << to) - (1u << from);

    void Mark(Rect area)
    {
        area = area.Intersect(Screen.Rect);
        if (area.IsEmpty) return;
        uint run = Run((int)(area.Min.X / cell.X), (int)MathF.Ceiling(area.Max.X / cell.X));
        for (int row = (int)(area.Min.Y / cell.Y); row < area.Max.Y / cell.Y; row++) marked[row] |= run;
    }

    /// <summary>Turns the marks into rectangles: a run of cells, with as many rows above it as hold it too.</summary>
    void Gather()
    {
        Areas.Clear();
        for (int row = 0; row < Rows; row++)
        {
            while (marked[row] != 0)
            {
                int left = BitOperations.TrailingZeroCount(marked[row]), top = row;
                int right = left + BitOperations.TrailingZeroCount(~(marked[row] >> left));
                for (uint run = Run(left, right); top < Rows && (marked[top] & run) == run; top++) marked[top] &= ~run;
                Areas.Add(new Rect(new Vector2(left, row) * cell, new Vector2(right, top) * cell));
            }
        }
    }
}
