/*
 * Holds the tag texts for looking up scene objects, which must match the tags on those objects
 * exactly; the text of SPINNER_DUMMY_COLLIDER, "DummyCollider", is the one that does not follow
 * from its name.
 */
namespace Tesserine.Game.Data;

/// <summary>Tags by which a service finds an object after a scene change.</summary>
public static class Tags
{
    public const string UI_MENU_CONTROLLER = "UIMenuController";
    public const string DOMINO = "Domino";
    public const string DOMINO_CONTROLLER = "DominoController";
    public const string PLAYER = "Player";
    public const string SHOP_CONTROLLER = "ShopController";
    public const string GAME_DATA = "GameData";
    public const string GAME_CONTROLLER = "GameController";
    public const string SPINNER_DUMMY_COLLIDER = "DummyCollider";
    public const string MENU_CONTROLLER = "MenuController";
    public const string GDPR_MANAGER = "GDPRManager";
    public const string DAILY_BONUS_MANAGER = "DailyBonusManager";
}
