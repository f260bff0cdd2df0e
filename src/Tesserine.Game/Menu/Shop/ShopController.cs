namespace Tesserine.Game.Menu;

/// <summary>The shop of skins, backgrounds and themes. So far it only announces the theme.</summary>
public sealed class ShopController : Component
{
    public event Action<Theme> ThemeIsChanged = delegate { };

    public event Action SetNewDominoSkin = delegate { };
    public event Action ShopButtonPressed = delegate { };
    public event Action PurchaseComplite = delegate { };

    public void CloseUnlockWindowPressed() { }

    protected override void Start() => ThemeIsChanged(FindByTag<GameData>(Tags.GAME_DATA)!.CurrentTheme);
}
