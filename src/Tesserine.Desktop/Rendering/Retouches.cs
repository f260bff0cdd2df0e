namespace Tesserine.Desktop.Rendering;

/// <summary>
/// The rectangles of a kept picture that a change needs drawn again, when only meshes that cast no shadow have
/// changed. Each comes from the mesh's place before and after, and none overlaps another.
/// </summary>
internal sealed class Retouches
{
    /// <summary>
    /// Pixels around a changed mesh that are drawn again, for the soft pixels along its edge. In screen units, the
    /// margin would fall short of a whole pixel in a small window.
    /// </summary>
    const float Margin = 2;

    float margin;

    /// <summary>On the screen; empty while the picture is to be drawn whole.</summary>
    public List<Rect> Areas { get; } = [];

    /// <summary>
    /// Finds what to draw again, if the rest of the picture kept of <paramref name="before"/> still holds: the camera,
    /// the light, the floor, the shadows and every rectangle of the world are as they were.
    /// </summary>
    /// <param name="pixelWidth">Of the picture.</param>
    /// <returns>False when the picture must be drawn whole.</returns>
    public bool Find(DrawList now, DrawList before, int pixelWidth)
    {
        Areas.Clear();
        if (now.Viewpoint is not { } viewpoint || viewpoint != before.Viewpoint || now.Lighting != before.Lighting
            || now.OpaqueMeshes.Count != before.OpaqueMeshes.Count
            || now.BlendedMeshes.Count != before.BlendedMeshes.Count
            || !now.WorldQuads.SequenceEqual(before.WorldQuads) || !IsSameOrder(now.Blended, before.Blended))
            return false;

        margin = Margin * Screen.Width / pixelWidth;
        var view = new Lens(viewpoint);
        int? floorIndex = Floor.Find(before.OpaqueMeshes, view)?.Index;
        bool holds = Compare(now.OpaqueMeshes, before.OpaqueMeshes, view, (item, index) =>
                !item.CastsShadow && index != floorIndex)
            && Compare(now.BlendedMeshes, before.BlendedMeshes, view, (item, _) => !item.IsBackdrop);
        if (!holds) Areas.Clear();
        return Areas.Count > 0;
    }

    /// <summary>A blended mesh that grows comes nearer, but while none overtakes another the order holds.</summary>
    static bool IsSameOrder(List<BlendedItem> now, List<BlendedItem> before)
    {
        if (now.Count != before.Count) return false;
        for (int i = 0; i < now.Count; i++)
            if ((now[i].IsMesh, now[i].Index) != (before[i].IsMesh, before[i].Index)) return false;
        return true;
    }

    bool Compare(List<MeshItem> now, List<MeshItem> before, in Lens view, Func<MeshItem, int, bool> mayChange)
    {
        for (int i = 0; i < now.Count; i++)
        {
            if (now[i] == before[i]) continue;
            if (!mayChange(now[i], i) || !mayChange(before[i], i)) return false;
            var area = view.Covered(now[i].Mesh.Bounds, now[i].World)
                .Union(view.Covered(before[i].Mesh.Bounds, before[i].World))
                .Grown(margin).Intersect(Screen.Rect);
            if (!area.IsEmpty) Add(area);
        }

        return true;
    }

    /// <summary>Adds an area, merged with those that it overlaps, since nothing blended may be drawn twice.</summary>
    void Add(Rect area)
    {
        for (int i = Areas.Count - 1; i >= 0; i--)
        {
            if (Areas[i].Intersect(area).IsEmpty) continue;
            area = area.Union(Areas[i]);
            Areas.RemoveAt(i);
            i = Areas.Count;
        }

        Areas.Add(area);
    }
}
