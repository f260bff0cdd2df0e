/*
 * Reports what the player does outside a match: skins, the wheel, restored areas, quests, bonuses
 * and store windows. Events meant to go out once are guarded by flags in the settings, and
 * restored areas by the highest index reported so far. The store windows share openStores: opening
 * one notes the time, and closing it takes the time out again to work out how long it was open.
 */
namespace Tesserine.Game.Services;

public sealed partial class AnalyticsManager
{
    /// <summary>Game time at which each of the two store windows was opened, while it is open.</summary>
    readonly Dictionary<string, double> openStores = [];

    public void CheckToSendFirstReskinPurchasedEvent(string itemType, int itemId) =>
        Once(PP.FIRST_RESKIN_PURCHASED_EVENT_IS_SENDED, () =>
        {
            Send("reskin_purchased", new() { ["purchased_item_type"] = itemType, ["purchased_item_id"] = itemId });
            Attribution.FirstReskinPurchasedEvent(itemType, itemId);
        });

    public void SendSkinPurchaseEvent(ShopItem item)
    {
        // Any type other than Background gets the "tile_" prefix, so a background costing 500 is
        // reported as "bg_500".
        var parameters = new EventParameters
        {
            ["item"] = (item.ItemType == ShopItemType.Background ? "bg_" : "tile_") + item.Cost,
            ["name"] = item.SpriteForStore.Name,
            ["cost"] = item.Cost,
        }.AsTexts();
        Send("reskin_made", parameters);
        // The same texts go to both services under different names: "reskin_made" in analytics and
        // "af_reskin_purchased" in attribution.
        Attribution.SendSkinPurchaseEvent(parameters);
    }

    public void SendThemeChangedEvent() => SendWithTwin("theme_changed");

    public void CheckToSendFirstSpinFortuneWheelEvent() =>
        Once(PP.FIRST_SPIN_FORTUN_WHEEL_EVENT_IS_SENDED, () => SendWithTwin("wheel_spin"));

    public void CheckToSendAreaRestoredEvent(int index)
    {
        // The default of -1 lets index 0 through, which is reported as "area_1_completed". Only an
        // index above the stored one passes, so once index 2 is reported, 0, 1 and 2 stay silent.
        if (index <= App.Settings.GetInt(PP.AREA_RESTORED_EVENT, -1)) return;
        SendWithTwin($"area_{index + 1}_completed");
        App.Settings.SetInt(PP.AREA_RESTORED_EVENT, index);
    }

    public void SendArea2FirstRepairEvent() => SendWithTwin("area_2_first_repair");

    public void CheckToSendRepairEvent(int repairCount)
    {
        if (repairCount is 1 or 2 or 5) SendWithTwin($"repair_{repairCount}");
    }

    public void SendNotEnoughCoins(
        int metalayerLevelIndex, int stage, int substage, int upgradeCost, int playerCoins, int playerLevel) =>
        SendWithTwin("not_enough_coins", new()
        {
            ["metalayer_level"] = metalayerLevelIndex,
            ["stage"] = stage,
            ["substage"] = substage,
            ["upgrade_cost"] = upgradeCost,
            ["player_coins"] = playerCoins,
            ["player_level"] = playerLevel,
        });

    public void SendQuestWindowOpenedEvent() => SendWithTwin("quest_opened");

    public void CheckToSendQuestCompletedEvent(IEnumerable<DailyQuest> quests)
    {
        // The count has to be exactly 3 or 5. Nothing is remembered here, so another call with the
        // same count sends the event again.
        int claimed = quests.Count(quest => quest.DailyQuestStatus == DailyQuestStatus.Climed);
        if (claimed is 3 or 5) SendWithTwin(claimed == 5 ? "all_quests_completed" : "3_quests_completed");
    }

    public void CheckToSendDalyBonusReceivedEvent(int count)
    {
        if (count == 1) Once(PP.DALY_BONUS_1_EVENT_IS_SENDED, () => Send("daily_bonus_1"));
    }

    public void SendShopWindowOpenedEvent() => StoreOpened("shop");

    public void SendShopWindowClosedEvent() => StoreClosed("shop");

    public void SendOfferShopWindowOpenedEvent() => StoreOpened("shop_offer");

    public void SendOfferShopWindowClosedEvent() => StoreClosed("shop_offer");

    public void SendOfferWindowOpenedEvent() => SendWithTwin("offer_shown");

    public void SendSubscriptionsWindowOpenedEvent() => SendWithTwin("subscriptions_opened");

    void StoreOpened(string store)
    {
        // Opening a store that is already noted replaces its time, so the measurement starts over.
        openStores[store] = App.Elapsed;
        SendWithTwin($"{store}_opened");
    }

    void StoreClosed(string store)
    {
        // Remove both reads and forgets the opening time, so closing a store that was not noted as
        // open sends nothing. The cast drops the fraction: opened at 12.4 and closed at 20.1 gives
        // 7 seconds.
        if (openStores.Remove(store, out double opened))
            SendWithTwin($"{store}_closed", new() { ["time_spent_in_seconds"] = (int)(App.Elapsed - opened) });
    }
}
