namespace Tesserine.Game.Table;

/// <summary>Arrows over the places where the domino in the player's hand can go.</summary>
public sealed class ArrowTipsView : Component
{
    /// <summary>One for each end that a line of play can have.</summary>
    public required IReadOnlyList<Node> ArrowTips { get; init; }

    public void ShowArrowTips(IEnumerable<Vector2> arrowPositions)
    {
        foreach (var (arrow, position) in ArrowTips.Zip(arrowPositions))
        {
            arrow.SetActive(true);
            arrow.Position = new Vector3(position, 0);
        }
    }

    public void HideAllArrowTips()
    {
        foreach (var arrow in ArrowTips) arrow.SetActive(false);
    }
}
