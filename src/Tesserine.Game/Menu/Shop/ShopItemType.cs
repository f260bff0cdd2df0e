namespace Tesserine.Game.Menu;

/// <summary>The names go into the log and the analytics.</summary>
public enum ShopItemType
{
    Background,
    DominoSkin,
}
