/*
 * Keeps the state of one cell and is used both in the shop's lists and as the copy in the unlock
 * window. Init must run before the first press, because it supplies the controller to which clicks
 * go. A click changes nothing here by itself; the controller answers by calling MakeBought, Select
 * or Unselect.
 */
namespace Tesserine.Game.Menu;

/// <summary>The cell of one skin or background: for sale, then bought, and selected while it is in use.</summary>
public sealed class ShopItem : Component
{
    ShopController shopController = null!;

    public required ShopItemView ShopItemView { get; init; }
    public required Button Button { get; init; }

    public int ID { get; set; }
    public ShopItemType ItemType { get; set; }

    /// <summary>Coins, with the remote multiplier.</summary>
    public int Cost { get; set; }

    public Sprite SpriteForStore { get; set; } = null!;
    public Texture? BackgroundSprite { get; set; }
    public bool IsBuyed { get; private set; }
    public bool IsSelected { get; private set; }

    /// <summary>
    /// Unselect must come before SetCostForView: unselecting hides the price tag, and setting the
    /// cost shows it again. In the reverse order an item for sale would have no visible price.
    /// </summary>
    public void Init(int id, ShopItemType type, int cost, Sprite picture, Texture? background, ShopController shop)
    {
        (ID, ItemType, Cost, SpriteForStore, BackgroundSprite) = (id, type, cost, picture, background);
        shopController = shop;
        Unselect();
        SetupButton();
        ShopItemView.SetShopImage(picture);
        ShopItemView.SetCostForView(cost);
    }

    /// <summary>
    /// Ownership is not copied, and Init leaves the copy unselected.
    /// </summary>
    public void InitFromCopy(ShopItem other) => Init(
        other.ID, other.ItemType, other.Cost, other.SpriteForStore, other.BackgroundSprite, other.GetShopController());

    /// <summary>
    /// Removes the handler before adding it, so a copy that is initialised again and again still
    /// reports each press once.
    /// </summary>
    public void SetupButton()
    {
        Button.Clicked -= OnClicked;
        Button.Clicked += OnClicked;
    }

    public void MakeBought()
    {
        IsBuyed = true;
        ShopItemView.MakeBoughtForView();
    }

    public void Select()
    {
        ShopItemView.SelectForView();
        IsSelected = true;
    }

    public void Unselect()
    {
        ShopItemView.UnselectForView();
        IsSelected = false;
    }

    public ShopController GetShopController() => shopController;

    void OnClicked() => shopController.ItemButtonPressed(this);
}
