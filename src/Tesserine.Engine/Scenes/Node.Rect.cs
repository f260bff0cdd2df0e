namespace Tesserine.Engine.Scenes;

public sealed partial class Node
{
    static readonly Vector2 centre = new(0.5f);

    Vector2 anchorMin = centre, anchorMax = centre, pivot = centre, sizeDelta;
    Vector3 anchoredPosition;

    /// <summary>The lower left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetRect(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetRect(ref anchorMax, value);
    }

    /// <summary>The point of this rectangle, as a fraction, that is positioned, turned and scaled about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => SetRect(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => SetRect(ref sizeDelta, value);
    }

    /// <summary>The pivot's offset from its anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition.AsVector2();
        set => AnchoredPosition3D = new Vector3(value, anchoredPosition.Z);
    }

    public Vector3 AnchoredPosition3D
    {
        get => anchoredPosition;
        set => SetPose(ref anchoredPosition, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>
    /// The lower left corner's offset from the lower left anchor; setting it leaves the other corner.
    /// </summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in this node's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot * size, (Vector2.One - pivot) * size);
        }
    }

    /// <summary>The box around the rectangle on the screen, for a node on an overlay canvas.</summary>
    public Rect ScreenRect => Rect.Transformed(WorldMatrix);

    Vector2 AnchorSpan => anchorMin == anchorMax || Parent is null ? default : Parent.Size * (anchorMax - anchorMin);

    Vector3 AnchorPoint => Parent is null
        ? default
        : new Vector3(Parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot - Parent.pivot), 0);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>Where a screen point lies in this node's own space, for a node on an overlay canvas.</summary>
    public Vector2 FromScreen(Vector2 point) => InverseTransformPoint(new Vector3(point, 0)).AsVector2();

    void SetRect(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Parent?.RequestLayout();
        InvalidateRect();
    }

    void InvalidateRect()
    {
        isPoseStale = true;
        RequestLayout();
        foreach (var child in children)
        {
            if (child.anchorMin != child.anchorMax) child.InvalidateRect();
            else child.InvalidatePose();
        }
    }
}
