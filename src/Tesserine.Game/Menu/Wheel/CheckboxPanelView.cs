namespace Tesserine.Game.Menu;

/// <summary>A row of marks, one for each spin of a cooldown.</summary>
public sealed class CheckboxPanelView : Component
{
    public required IReadOnlyList<Node> Checkmarks { get; init; }

    public void ShowCheckmarks(int howManyCheckmarksToShow)
    {
        foreach (var mark in Checkmarks.Take(howManyCheckmarksToShow)) mark.SetActive(true);
    }

    public void HideAllCheckmarks()
    {
        foreach (var mark in Checkmarks) mark.SetActive(false);
    }
}
