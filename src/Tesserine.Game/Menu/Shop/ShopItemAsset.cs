namespace Tesserine.Game.Menu;

/// <summary>One entry of the shop's catalogue.</summary>
/// <param name="Id">Unique within its type; the player record stores it.</param>
/// <param name="Cost">Coins before the remote multiplier.</param>
/// <param name="SpriteForStore">Its name is the item's name in the analytics.</param>
/// <param name="BackgroundSprite">The table top, if the item is one.</param>
public sealed record ShopItemAsset(
    int Id,
    ShopItemType ItemType,
    int Cost,
    Sprite SpriteForStore,
    Func<ShopItem> CellTemplate,
    Texture? BackgroundSprite = null);
