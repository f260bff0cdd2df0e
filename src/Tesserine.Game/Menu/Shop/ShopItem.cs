namespace Tesserine.Game.Menu;

public enum ShopItemType
{
    Background,
    DominoSkin,
}

/// <summary>A skin or a background on sale.</summary>
public sealed record ShopItem(ShopItemType ItemType, int ID, int Cost, Sprite StoreImage);
