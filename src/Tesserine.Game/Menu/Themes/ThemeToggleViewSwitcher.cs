/*
 * Slides the visible button's knob to where the other button's knob rests, then swaps the buttons
 * and puts the moved knob back, ready for its button's next appearance. Without animation only the
 * swap is done.
 */
namespace Tesserine.Game.Menu;

/// <summary>The theme's toggle: two buttons in one place, of which the one for the current theme shows.</summary>
public sealed class ThemeToggleViewSwitcher : Component
{
    (Vector3 Dark, Vector3 White)? restingPositions;

    /// <summary>Seconds.</summary>
    public required float ToggleAnimationDuration { get; init; }

    public required Button ThemeDarkButton { get; init; }
    public required Button ThemeWhiteButton { get; init; }

    // The knobs.
    public required Node DarkToggleTransform { get; init; }
    public required Node WhiteToggleTransform { get; init; }

    (Vector3 Dark, Vector3 White) Origin =>
        restingPositions ??= (DarkToggleTransform.LocalPosition, WhiteToggleTransform.LocalPosition);

    public async Flow SwitchToDarkTheme(bool withAnimation)
    {
        // Origin is read before the slide starts, so even its first use finds both knobs at rest.
        if (withAnimation) await Slide(ThemeWhiteButton, WhiteToggleTransform, Origin.Dark);
        SetToggleToDarkTheme();
    }

    public async Flow SwitchToWhiteTheme(bool withAnimation)
    {
        if (withAnimation) await Slide(ThemeDarkButton, DarkToggleTransform, Origin.White);
        SetToggleToWhiteTheme();
    }

    public void SetToggleToDarkTheme() => Swap(ThemeWhiteButton, ThemeDarkButton, WhiteToggleTransform, Origin.White);

    public void SetToggleToWhiteTheme() => Swap(ThemeDarkButton, ThemeWhiteButton, DarkToggleTransform, Origin.Dark);

    static void Swap(Button left, Button shown, Node knob, Vector3 restingPosition)
    {
        // Undoes what Slide turned off, or the button could not be pressed when it next shows.
        left.Interactable = true;
        left.SetActive(false);
        shown.SetActive(true);
        knob.LocalPosition = restingPosition;
    }

    Tween Slide(Button left, Node knob, Vector3 to)
    {
        // Keeps a second press from starting another change while the knob is moving.
        left.Interactable = false;
        return knob.MoveLocalTo(to, ToggleAnimationDuration);
    }
}
