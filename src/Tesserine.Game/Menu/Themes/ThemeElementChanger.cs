namespace Tesserine.Game.Menu;

/// <summary>Paints one image or text with the current theme's sprite if it has one, else its colour.</summary>
public sealed class ThemeElementChanger : Component
{
    ShopController? shopController;
    GameData? gameData;

    public required Graphic Target { get; init; }
    public Sprite? DarkThemeSprite { get; set; }
    public Sprite? WhiteThemeSprite { get; set; }
    public Color? DarkThemeColor { get; init; }
    public Color? WhiteThemeColor { get; init; }

    public void SetDarkAndWhiteThemeSprites(Sprite dark, Sprite white)
    {
        (DarkThemeSprite, WhiteThemeSprite) = (dark, white);
        ApplyCurrentTheme();
    }

    public void ApplyToDarkTheme() => Paint(DarkThemeSprite, DarkThemeColor);

    public void ApplyToWhiteTheme() => Paint(WhiteThemeSprite, WhiteThemeColor);

    protected override void OnEnable()
    {
        // Looked up each time, because an element of a persistent window outlives these two.
        shopController = FindByTag<ShopController>(Tags.SHOP_CONTROLLER);
        gameData = FindByTag<GameData>(Tags.GAME_DATA);
        shopController?.ThemeIsChanged += Apply;
        ApplyCurrentTheme();
    }

    protected override void OnDisable() => shopController?.ThemeIsChanged -= Apply;

    void ApplyCurrentTheme() => Apply(gameData?.CurrentTheme ?? Theme.Light);

    void Apply(Theme theme)
    {
        if (theme == Theme.Dark) ApplyToDarkTheme();
        else ApplyToWhiteTheme();
    }

    void Paint(Sprite? sprite, Color? color)
    {
        if (sprite is not null && Target is Image image) image.Sprite = sprite;
        else if (color is { } themed) Target.Color = themed with { A = Target.Color.A };
    }
}
