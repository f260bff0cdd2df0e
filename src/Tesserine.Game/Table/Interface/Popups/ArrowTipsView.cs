namespace Tesserine.Game.Table;

/// <summary>Arrows over the places where the domino in the player's hand can go.</summary>
public sealed class ArrowTipsView : Component
{
    readonly Dictionary<Node, int> lineOfArrow = [];

    /// <summary>One for each end that a line of play can have; each has a button.</summary>
    public required IReadOnlyList<Node> ArrowTips { get; init; }

    /// <summary>The arrow of that line was clicked.</summary>
    public event Action<int> ArrowClicked = delegate { };

    public void ShowArrowTips(IEnumerable<(int Line, Vector2 Position)> places)
    {
        foreach (var (arrow, (line, position)) in ArrowTips.Zip(places))
        {
            arrow.SetActive(true);
            arrow.Position = new Vector3(position, 0);
            lineOfArrow[arrow] = line;
        }
    }

    public void HideAllArrowTips()
    {
        foreach (var arrow in ArrowTips) arrow.SetActive(false);
    }

    protected override void OnCreate()
    {
        foreach (var arrow in ArrowTips) arrow.Get<Button>()!.Clicked += () => ArrowClicked(lineOfArrow[arrow]);
    }
}
