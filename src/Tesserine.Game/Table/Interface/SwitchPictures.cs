namespace Tesserine.Game.Table;

/// <summary>The pictures of an on-off button, by theme and state.</summary>
public sealed record SwitchPictures(Sprite OnDarkTheme, Sprite OffDarkTheme, Sprite OnWhiteTheme, Sprite OffWhiteTheme)
{
    public Sprite For(Theme theme, bool isOn) =>
        theme == Theme.Dark ? (isOn ? OnDarkTheme : OffDarkTheme) : (isOn ? OnWhiteTheme : OffWhiteTheme);
}
