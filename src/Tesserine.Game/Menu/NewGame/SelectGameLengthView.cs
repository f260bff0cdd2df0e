namespace Tesserine.Game.Menu;

/// <summary>One length of a match, with its target and its reward.</summary>
public sealed class SelectGameLengthView : Component
{
    public required Node UnselectedImageGO { get; init; }
    public required Node SelectedImageGO { get; init; }
    public required Label NameText { get; init; }
    public required Label TargetText { get; init; }
    public required Label CoinsText { get; init; }
    public required Image TargetImage { get; init; }
    public required ThemeColor SelectedTextColor { get; init; }
    public required ThemeColor UnselectedTextColor { get; init; }

    public void Select(Theme currentTheme) => Show(isSelected: true, SelectedTextColor, currentTheme);

    public void Unselect(Theme currentTheme) => Show(isSelected: false, UnselectedTextColor, currentTheme);

    public void SetTargetCount(int points) => TargetText.Text = $"{points}";

    public void SetCoinsCount(int coins) => CoinsText.Text = $"{coins}";

    void Show(bool isSelected, ThemeColor color, Theme theme)
    {
        SelectedImageGO.SetActive(isSelected);
        UnselectedImageGO.SetActive(!isSelected);
        NameText.Color = TargetText.Color = CoinsText.Color = TargetImage.Color =
            theme == Theme.Light ? color.Light : color.Dark;
    }
}
