namespace Tesserine.Engine.Ui;

/// <summary>A column from top to bottom, or a row from left to right, of children that keep their own sizes.</summary>
public sealed class StackLayout : Layout
{
    public bool IsRow { get; init; }
    public float Spacing { get; set; }

    private protected override void Arrange(List<Node> children)
    {
        int along = IsRow ? 0 : 1;
        float length = children.Sum(child => child.Size[along]) + Spacing * Math.Max(0, children.Count - 1);
        if (FitsContent) Node.Size = Node.Size.WithElement(along, length + Padding.Total[along]);
        if (!IsRow) children.Reverse();

        float offset = 0;
        foreach (var child in children)
        {
            Place(child, Corner(child.Size.WithElement(along, length)) + Vector2.Zero.WithElement(along, offset));
            offset += child.Size[along] + Spacing;
        }
    }
}
