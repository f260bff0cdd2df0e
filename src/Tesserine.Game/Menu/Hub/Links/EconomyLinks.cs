/*
 * Hands the economy windows and the controllers behind them to the menu, set once at construction
 * because each member is required and init-only. The view hub switches the nodes on and off and
 * calls the controllers.
 */
namespace Tesserine.Game.Menu;

/// <summary>The shop, the quests, the wheel and the offer, with their windows.</summary>
public sealed class EconomyLinks
{
    public required ShopController ShopController { get; init; }
    public required DailyQuestViewController DailyQuestView { get; init; }
    public required SpecialOfferManager SpecialOfferManager { get; init; }
    public required SpecialOfferView SpecialOfferWindowView { get; init; }

    public required Node CustomizationWindowGO { get; init; }
    public required Node SwitchThemeWindowGO { get; init; }
    public required Node DailyQuestsWindowGO { get; init; }
    public required Node FortuneWheelWindowGO { get; init; }
    public required Node SpecialOfferWindowGO { get; init; }
}
