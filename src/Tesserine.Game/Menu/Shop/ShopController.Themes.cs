namespace Tesserine.Game.Menu;

// The colour theme, which is switched from the menu's shop.
public sealed partial class ShopController
{
    Theme toTheme;

    /// <summary>Coins before the remote multiplier.</summary>
    public required int CostForChangeTheme { get; init; }

    /// <summary>Raised when the toggle has come to rest, and once at the start for the saved theme.</summary>
    public event Action<Theme> ThemeIsChanged = delegate { };

    /// <summary>Each of the toggle's two buttons is named after the theme in which it shows.</summary>
    public void DarkThemeButtonPressed() => AskFor(Theme.Light);

    /// <inheritdoc cref="DarkThemeButtonPressed"/>
    public void WhiteThemeButtonPressed() => AskFor(Theme.Dark);

    public void ShowQuestionBeforeChangeTheme() =>
        UiControllerInMenu?.MenuSceneController.ChangeMainMenuState(MainMenuState.SwitchTheme);

    public int GetCostToChangeTheme() => RemoteConfig.Price(CostForChangeTheme);

    public Theme GetToTheme() => toTheme;

    public async Flow SwitchOnTheme(Theme newTheme, bool withAnimation)
    {
        GameData.SaveCurrentTheme(newTheme);
        await ShopView.SwitchThemeToggle(newTheme, withAnimation);
        ThemeIsChanged(GameData.CurrentTheme);
    }

    public void SetSavedTheme() => SwitchOnTheme(GameData.CurrentTheme, withAnimation: false).Forget();

    void AskFor(Theme theme)
    {
        ShopButtonPressed();
        toTheme = theme;
        ShopView.EnableDisableShopBackground(true);
        ShowQuestionBeforeChangeTheme();
    }
}
