namespace Tesserine.Game.Art;

/// <summary>A button that shows whether it is the chosen one of its bar.</summary>
public sealed class Tab : Button
{
    public required Node Selected { get; init; }
    public required Node Unselected { get; init; }

    public bool IsSelected
    {
        get => Selected.IsActive;
        set
        {
            Selected.SetActive(value);
            Unselected.SetActive(!value);
        }
    }
}
