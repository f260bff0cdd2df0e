/*
 * Marks a length as chosen or not by swapping two background nodes and giving the three texts and
 * the target image one shared colour from the theme. StartANewGameWindowView unselects every
 * option before it selects one, and fills in the target and coins when the mode is set.
 */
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

    /// <summary>Frames that the first opening of a window waits before it colours the chosen length.</summary>
    const int FirstColouringDelay = 10;

    public async Flow Select(Theme currentTheme, bool thisIsFirstLaunch)
    {
        ShowBackground(isSelected: true);
        // The background has already changed by now. On a first opening the option keeps the
        // unselected colour, which the window gave it just before, for these frames.
        if (thisIsFirstLaunch) await Wait.Frames(FirstColouringDelay);
        Colour(SelectedTextColor, currentTheme);
    }

    public void Unselect(Theme currentTheme)
    {
        ShowBackground(isSelected: false);
        Colour(UnselectedTextColor, currentTheme);
    }

    public void SetTargetCount(int points) => TargetText.Text = $"{points}";

    public void SetCoinsCount(int coins) => CoinsText.Text = $"{coins}";

    void ShowBackground(bool isSelected)
    {
        SelectedImageGO.SetActive(isSelected);
        UnselectedImageGO.SetActive(!isSelected);
    }

    /// <summary>
    /// A theme other than Light takes the dark colour.
    /// </summary>
    void Colour(ThemeColor color, Theme theme) =>
        NameText.Color = TargetText.Color = CoinsText.Color = TargetImage.Color =
            theme == Theme.Light ? color.Light : color.Dark;
}
