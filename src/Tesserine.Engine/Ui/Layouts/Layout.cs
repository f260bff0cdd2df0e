namespace Tesserine.Engine.Ui;

/// <summary>
/// Places its node's active children at the end of a frame in which they or its size changed. Between such changes
/// a child can be moved freely.
/// </summary>
public abstract class Layout : Component
{
    public Padding Padding { get; set; }

    /// <summary>Where the children gather when they do not fill the rectangle: an <see cref="Anchor"/> point.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>
    /// Whether the node takes the length of its children: a row's width, a column's or a grid's height.
    /// </summary>
    public bool FitsContent { get; set; }

    internal bool IsQueued { get; set; }

    /// <summary>Asks for the children to be placed again.</summary>
    public void Invalidate()
    {
        if (IsActiveAndEnabled) App.Layouts.Add(this);
    }

    /// <summary>Places the children at once.</summary>
    public void Arrange() => Arrange([.. Node.Children.Where(child => child.IsActive)]);

    protected override void OnEnable() => Invalidate();

    private protected abstract void Arrange(List<Node> children);

    /// <summary>The lower left corner of a block of that size, aligned inside the padding.</summary>
    private protected Vector2 Corner(Vector2 blockSize) =>
        Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom) + (Node.Size - Padding.Total - blockSize) * Alignment;

    private protected static void Place(Node child, Vector2 corner) =>
        child.LocalPosition = new Vector3(corner + child.Size * child.Pivot, child.LocalPosition.Z);
}
