namespace Tesserine.Game.Menu;

/// <summary>The menu's state machine. So far it only records its state.</summary>
public sealed class MenuSceneController : Component
{
    public required UIMenuViewController ViewController { get; init; }
    public required SpecialOfferManager SpecialOfferManager { get; init; }
    public MainMenuState CurrentMenuState { get; private set; }

    public void ChangeMainMenuState(MainMenuState state) => CurrentMenuState = state;
}
