/*
 * Builds the pause window: the target score, the sound and music switches, and the resume, restart
 * and main menu buttons. Its clicks go to the controller through a function called at click time,
 * so the controller may be made later. The switch icons are returned beside the view for the
 * caller to connect.
 */
using Material.Icons;
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The menu window of a running match.</summary>
static class GameMenuBuilder
{
    public static (InGameMenuWindowView View, Image SoundIcon, Image MusicIcon) Build(Func<UIGameViewController> hub)
    {
        var view = new InGameMenuWindowView
        {
            RestartButton = Button("GameMenu/Restart", () => hub().RestartGameButtonPressed(), Palette.Quiet,
                Icons.Of(MaterialIconKind.Restart)),
            GoToMainMenuButton = MainMenuButton(hub),
        };
        var target = Text("GameMenu/Target", TextStyles.Strong, Palette.Muted);
        // The target is not known here, so the label asks the controller to put it into the text
        // whenever its placeholders are filled.
        target.FillPlaceholders = text => hub().ReplaceLocalizeMaxGamePoints(text);
        var switches = Inset(220).Sized(660, 220).Add(Row(
            96,
            Switch("Sound", () => hub().SoundButtonPressed(), out var soundIcon),
            Switch("Music", () => hub().MusicButtonPressed(), out var musicIcon)));

        view.Named("GameMenuWindow").Stretch().Hidden().Add(WindowPanel(
            "GameMenu/Title",
            Close,
            target,
            switches,
            Column(
                Button("GameMenu/Resume", Close, Palette.Go, Icons.Of(MaterialIconKind.Play)),
                view.RestartButton,
                view.GoToMainMenuButton),
            Text("GameMenu/Saved", TextStyles.Caption, Palette.Muted)));
        return (view, soundIcon, musicIcon);

        void Close() => hub().CloseInGameMenuWindowButtonPressed();
    }

    /// <summary>
    /// Shared with the end-of-match windows, so a change here shows there too. A null colour leaves
    /// the choice to Button.
    /// </summary>
    public static Button MainMenuButton(Func<UIGameViewController> hub, ThemeColor? color = null) =>
        Button("GameMenu/MainMenu", () => hub().GoToMainMenuButtonPressed(), color, Icons.Of(MaterialIconKind.Home));

    /// <summary>
    /// The name also completes the caption's term, as in GameMenu/Sound, so renaming a switch needs
    /// a matching term. The icon has no sprite yet; whoever receives it must set one.
    /// </summary>
    static Node Switch(string name, Action onClick, out Image icon) => new Node("Switch").Sized(200).Add(
        Button(name, onClick, Palette.Accent, Plates.Corner, icon = new Image().Named("Icon").Stretch(21))
            .Sized(IconButtonSide).At(0, 24),
        Text($"GameMenu/{name}", TextStyles.Caption, Palette.Muted).Named("Caption").Sized(260, 50).At(0, -70));
}
