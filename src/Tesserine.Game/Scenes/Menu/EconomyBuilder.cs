namespace Tesserine.Game.Scenes;

/// <summary>The shop, the quests, the wheel and the offer. So far their windows are empty placeholders.</summary>
static class EconomyBuilder
{
    public static EconomyLinks Build(MenuFrame frame)
    {
        var links = new EconomyLinks
        {
            ShopController = new ShopController().Tagged(Tags.SHOP_CONTROLLER),
            DailyQuestView = new DailyQuestViewController(),
            SpecialOfferManager = new SpecialOfferManager(),
            SpecialOfferWindowView = new SpecialOfferView(),
            CustomizationWindowGO = Placeholder("CustomizationWindow", "MainMenu/Skins"),
            SwitchThemeWindowGO = Placeholder("SwitchThemeWindow", "MainMenu/Skins"),
            DailyQuestsWindowGO = Placeholder("QuestsWindow", "MainMenu/Quests"),
            FortuneWheelWindowGO = Placeholder("WheelWindow", "MainMenu/Wheel"),
            SpecialOfferWindowGO = Placeholder("OfferWindow", "MainMenu/Store"),
        };
        frame.Managers.Add(links.ShopController, links.DailyQuestView, links.SpecialOfferManager);
        return links;

        Node Placeholder(string name, string term) => frame.AddWindow(name, Widgets.WindowPanel(term, frame.Hub.CloseButtonPressed));
    }
}
