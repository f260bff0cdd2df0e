/*
 * Builds the settings window, hidden, with two switches above four links. The presses go straight
 * to the menu hub, while the view keeps the switch images and the functions that pick their
 * sprites. The images in the view are the ones laid out in the buttons, so a new sprite shows at
 * once.
 */
using MaterialIcon = Material.Icons.MaterialIconKind;
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The switches of sound and music, and the ways to the language, the rules, rating and sharing.</summary>
static class SettingsWindowBuilder
{
    public static SettingsWindowView Build(UIMenuViewController hub)
    {
        // The images start without a sprite. The view has to call these functions with the state
        // and the theme to get one.
        var view = new SettingsWindowView
        {
            SoundButton = new Image(),
            MusicButton = new Image(),
            SoundSprites = (isOn, theme) => Switches.Of(isOn ? Icons.Sound : Icons.SoundOff, isOn, theme),
            MusicSprites = (isOn, theme) => Switches.Of(isOn ? Icons.Music : Icons.MusicOff, isOn, theme),
        };
        return view.Named("SettingsWindow").Stretch().Hidden().Add(WindowPanel(
            "Settings/Title",
            hub.CloseButtonPressed,
            Row(Switch("Sound", view.SoundButton, hub.SoundButtonPressed),
                Switch("Music", view.MusicButton, hub.MusicButtonPressed)),
            Column(
                Link("Settings/Language", MaterialIcon.Translate, hub.LanguageButtonPressed),
                Link("Settings/Rules", MaterialIcon.BookOpenPageVariant, hub.OpenRulesButtonPressed),
                Link("Settings/RateUs", MaterialIcon.Star, hub.RateUsButtonPressed),
                Link("Settings/Share", MaterialIcon.ShareVariant, hub.ShareButtonPressed))));
    }

    /// <summary>
    /// The name serves as the button's node name and as the end of its text term, so "Sound" reads
    /// "Settings/Sound". Half of the width less one gap lets two switches and the gap between them
    /// fill ContentWidth exactly.
    /// </summary>
    static Button Switch(string name, Image picture, Action onClick) => PictureButton(
        name,
        onClick,
        Inset(0).Stretch(),
        Text($"Settings/{name}", TextStyles.Heading).Named("Caption").Across(Anchor.Top, 72, -18, Gap),
        picture.Named("Switch").Sized(252, 126).Pin(Anchor.Bottom, 0, 30)).Sized((ContentWidth - Gap) / 2, 264);

    static Button Link(string term, MaterialIcon icon, Action onClick) =>
        Button(term, onClick, icon: Icons.Of(icon)).Sized(ContentWidth, ControlHeight);
}
