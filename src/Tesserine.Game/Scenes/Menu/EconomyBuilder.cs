namespace Tesserine.Game.Scenes;

/// <summary>Puts the shop, the themes, the quests, the wheel and the offer into the menu.</summary>
static class EconomyBuilder
{
    /// <summary>The bare menu and the store must be built first: their buttons and the ads are linked to.</summary>
    public static EconomyLinks Build(MenuFrame frame)
    {
        var hub = frame.Hub;
        var skins = DominoBuilder.Skins();
        var shop = ShopBuilder.Window(
            hub.CloseButtonPressed,
            hub.CloseUnlockWindowPressed,
            () => hub.ShowRewardedADButtonPressed(RewardedAdPlace.customization),
            ThemeBuilder.Toggle(hub));
        var quests = QuestsBuilder.Build(hub, frame.GameData);
        var wheel = WheelBuilder.Build(hub, frame.GameData);
        var offer = OfferBuilder.Window(hub.CloseButtonPressed);
        var links = new EconomyLinks
        {
            ShopController = ShopBuilder.Controller(shop, frame.GameData, skins, menu: hub),
            DailyQuestView = quests,
            SpecialOfferManager = OfferBuilder.Manager(frame.Menu),
            SpecialOfferWindowView = offer,
            CustomizationWindowGO = shop.Node,
            SwitchThemeWindowGO = ThemeBuilder.Window(hub).Node,
            DailyQuestsWindowGO = quests.DailyQuestsWindowView.Node,
            FortuneWheelWindowGO = wheel.FortuneWheelView.Node,
            SpecialOfferWindowGO = offer.Node,
        };
        frame.Managers.Add(skins, links.ShopController, quests, wheel, links.SpecialOfferManager);
        frame.Windows.Add(
            shop, links.SwitchThemeWindowGO, links.DailyQuestsWindowGO, links.FortuneWheelWindowGO, offer);
        return links;
    }
}
