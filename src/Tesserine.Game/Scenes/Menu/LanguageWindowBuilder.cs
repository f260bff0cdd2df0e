/*
 * Turns a table of languages into a window with one button for each. Every row carries a
 * LanguageButtonView, and a click passes that row's view to the LanguageWindowView attached to the
 * window. The rows are made first, then the window's view, and only then the click handlers,
 * because each side needs the other.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>
/// The list of languages, each under its own name. It opens over the settings, so it dims them itself.
/// </summary>
static class LanguageWindowBuilder
{
    /// <summary>
    /// The order here is the order on screen. The names are shown as written, not looked up as
    /// keys, so they stay the same in any interface language.
    /// </summary>
    static readonly (SystemLanguage Language, string Code, string Name)[] languages =
    [
        (SystemLanguage.English, "EN", "English"),
        (SystemLanguage.Spanish, "ES", "Español"),
        (SystemLanguage.German, "DE", "Deutsch"),
        (SystemLanguage.French, "FR", "Français"),
        (SystemLanguage.Portuguese, "PT", "Português"),
        (SystemLanguage.Russian, "RU", "Русский"),
    ];

    public static Node Build(UIMenuViewController hub)
    {
        LanguageButtonView[] buttons = [.. languages.Select(it => LanguageButton(it.Language, it.Code, it.Name))];
        var view = new LanguageWindowView { ViewController = hub, LanguageButtons = buttons };
        // The rows were made with no action, as the view did not exist yet. The loop variable is
        // new on each turn, so each handler keeps its own row.
        foreach (var button in buttons)
            button.Node.Get<Button>()!.Clicked += () => view.SelectLanguageButtonPressed(button);
        var list =
            Inset(0).With(new StackLayout { Spacing = 18, Padding = new Padding(18), FitsContent = true }).Add(buttons);
        return Window("Language/Title", hub.CloseLanguageButtonPressed, list).With(view);
    }

    static LanguageButtonView LanguageButton(SystemLanguage language, string code, string name)
    {
        // The check plate is a child of the ring, so hiding this one node hides both.
        var checkmark = Picture(Plates.Ring(28), 0, Palette.Go).Named("Checkmark").Stretch().Add(
            Plate(Palette.Go, it => Plates.Face(it, Plates.Round)).Sized(76)
                .Pin(Anchor.Right, -30).Add(Picture(Icons.Check, 52)));
        var badge = Plate(Palette.Accent, it => Plates.Face(it, 24)).Sized(108, 80).Pin(Anchor.Left, Gap, 2)
            .Add(Value(code, TextStyles.Strong.Embossed, Color.White).Stretch());
        var caption = Value(name, TextStyles.Heading.Left).Stretch(162, 0, 120, 4);
        // The 36 taken off the width is the list's padding of 18 on both sides.
        return PictureButton($"{language}", null, ListRow(0).Stretch(), caption, badge, checkmark)
            .Sized(ContentWidth - 36, ControlHeight)
            .Node.Attach(new LanguageButtonView { Language = language, Checkmark = checkmark.Node });
    }
}
