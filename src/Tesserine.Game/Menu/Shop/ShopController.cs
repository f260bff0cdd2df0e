/*
 * Builds the cells from the two catalogues once the remote configuration has ended, then waits for
 * the game data, marks what the player owns and applies the saved choices. Presses arrive at
 * ItemButtonPressed, which selects a bought item, offers an unbought one in the unlock window, or
 * buys it when the confirm flag is set. The shopItems list holds the shop's own cells, but not the
 * copy in the unlock window.
 */
namespace Tesserine.Game.Menu;

/// <summary>Sells skins and backgrounds for coins and applies the chosen ones, in the menu and at the table.</summary>
public sealed partial class ShopController : Component
{
    readonly List<ShopItem> shopItems = [];

    /// <summary>A purchase waits for its second press, which comes from the copy in the unlock window.</summary>
    bool confirm;

    public required GameData GameData { get; init; }
    public required DominoSkinController SkinController { get; init; }
    public required ShopView ShopView { get; init; }
    public required IReadOnlyList<ShopItemAsset> Backgrounds { get; init; }
    public required IReadOnlyList<ShopItemAsset> Dominoes { get; init; }

    // A shop has the one that belongs to its scene.
    public UIMenuViewController? UiControllerInMenu { get; init; }
    public UIGameViewController? UiControllerInGame { get; init; }

    public event Action ShopButtonPressed = delegate { };
    public event Action PurchaseComplite = delegate { };

    /// <summary>Raised at the table only, once the skin controller holds the new skin.</summary>
    public event Action SetNewDominoSkin = delegate { };

    public void ItemButtonPressed(ShopItem item)
    {
        ShopButtonPressed();
        if (item.IsSelected) return;
        if (item.IsBuyed) SelectItem(item);
        else if (confirm) BuyItem(item.ID, item.ItemType);
        else OfferToUnlock(item);
    }

    /// <summary>
    /// The old choice must be looked up before the new one is marked, or the search could return
    /// the new item itself. Only items of the same type are compared, so one background and one
    /// skin can be selected together.
    /// </summary>
    public void SelectItem(ShopItem item)
    {
        shopItems.Find(other => other.ItemType == item.ItemType && other.IsSelected)?.Unselect();
        item.Select();
        ApplyItem(item);
    }

    /// <summary>
    /// The saved background changes in both scenes, but the picture is replaced only where there is
    /// a game view controller; in the menu the null check skips the call and its argument.
    /// </summary>
    public void ApplyItem(ShopItem item)
    {
        if (item.ItemType == ShopItemType.DominoSkin)
        {
            SkinController.SetNewSkin(item.ID);
            if (App.Scenes.ActiveBuildIndex == GameSceneBuildIndexes.GAME_SCENE) SetNewDominoSkin();
        }
        else
        {
            GameData.SetCurrentSelectedBackground(item.ID);
            UiControllerInGame?.ChangeBackgroundImage(item.BackgroundSprite!);
        }
    }

    /// <summary>
    /// The press comes from the copy in the unlock window, so the real cell is found by id and
    /// type. The pair must belong to a cell in shopItems.
    /// </summary>
    public void BuyItem(int id, ShopItemType type)
    {
        var item = CellOf(id, type)!;

        // Coins may have been spent since the first press, by a purchase that was under way.
        if (!CanAfford(item.Cost))
        {
            // This also sets confirm to false, so the open window turns to its no-money face. With
            // 90 coins left and a cost of 100, nothing is bought.
            OfferToUnlock(item);
            return;
        }

        if (type == ShopItemType.DominoSkin) GameData.AddNewPurchasedDominoSkin(id);
        else GameData.AddNewPurchasedBackground(id);
        GameData.AddCoins(-item.Cost);
        item.MakeBought();
        SelectItem(item);
        // Clears confirm, so the next press on an unbought item makes an offer again instead of
        // buying at once.
        CloseUnlockWindowPressed();

        Log.Info($"item {type}_ID-{id} is buyed!");
        AnalyticsManager.Instance.CheckToSendFirstReskinPurchasedEvent($"{type}", id);
        AnalyticsManager.Instance.SendSkinPurchaseEvent(item);
        PurchaseComplite();
    }

    public void CloseUnlockWindowPressed()
    {
        confirm = false;
        ShopView.CloseUnlockWindow();
    }

    /// <summary>
    /// Having exactly the price is enough: 100 coins pay for a cost of 100.
    /// </summary>
    public bool CanAfford(int price) => GameData.PlayerData.Coins >= price;

    public void CheckRewardedAdsButton() => ShopView.SetAvailableRewardedAdsButton();

    protected override void OnEnable() => GameData.CoinsAdded += ShowPlayerCoins;

    protected override void OnDisable() => GameData.CoinsAdded -= ShowPlayerCoins;

    protected override void Start() => OpenForBusiness().Forget();

    /// <summary>
    /// The order matters: the skin controller is initialised before SetupStore can hand it a skin,
    /// and the cells must exist before they can be marked as owned. The coins are shown at once and
    /// again when the data is ready.
    /// </summary>
    async Flow OpenForBusiness()
    {
        SkinController.Init(GameData);
        ShowPlayerCoins();
        CheckRewardedAdsButton();
        await GenerateShopItems();

        // A new player's coins and theme come from the remote values too.
        if (!GameData.IsReady) await Wait.Until(() => GameData.IsReady);
        ShowPlayerCoins();
        SetupStore();
        SetSavedTheme();
    }

    /// <summary>
    /// Waits for the remote configuration because SpawnShopItem fixes each price when it makes the
    /// cell.
    /// </summary>
    async Flow GenerateShopItems()
    {
        await RemoteConfigManager.WhenEnded();
        shopItems.AddRange(Backgrounds.Concat(Dominoes).Select(SpawnShopItem));
    }

    ShopItem SpawnShopItem(ShopItemAsset asset)
    {
        var item = asset.CellTemplate();
        ShopView.GetShopItemParent(asset.ItemType).Add(item);
        int price = RemoteConfig.Price(asset.Cost);
        item.Init(asset.Id, asset.ItemType, price, asset.SpriteForStore, asset.BackgroundSprite, this);
        return item;
    }

    void SetupStore()
    {
        var player = GameData.PlayerData;
        MarkOwned(ShopItemType.Background, player.PurchasedBackgrounds, player.CurrentBackgroundID);
        MarkOwned(ShopItemType.DominoSkin, player.PurchasedDominoSkins, player.CurrentDominoSkinID);
    }

    /// <summary>
    /// Ids without a cell give null, which OfType drops. The chosen item is selected only if its id
    /// is also in the owned list, and selecting it applies it as well.
    /// </summary>
    void MarkOwned(ShopItemType type, List<int> ids, int chosenId)
    {
        foreach (var item in ids.Select(id => CellOf(id, type)).OfType<ShopItem>())
        {
            item.MakeBought();
            if (item.ID == chosenId) SelectItem(item);
        }
    }

    void OfferToUnlock(ShopItem item)
    {
        confirm = CanAfford(item.Cost);
        ShopView.OpenUnlockWindow(enoughMoney: confirm, item);
    }

    void ShowPlayerCoins() => ShopView.ShowPlayerCoins(GameData.PlayerData.Coins);

    ShopItem? CellOf(int id, ShopItemType type) => shopItems.Find(item => item.ID == id && item.ItemType == type);
}
