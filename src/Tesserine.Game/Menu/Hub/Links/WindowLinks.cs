namespace Tesserine.Game.Menu;

/// <summary>The menu's own windows. A view lies on its window's topmost node.</summary>
public sealed class WindowLinks
{
    /// <summary>Dims the menu behind an open window.</summary>
    public required Node BackgroundPanelWindowGO { get; init; }

    public required StartANewGameWindowView StartGameSettingsWindowView { get; init; }
    public required StartANewGameWindowView StartGameSettingsWithContinueWindowView { get; init; }
    public required RulesView RulesView { get; init; }
    public required SettingsWindowView SettingsWindowView { get; init; }
    public required Node LanguageWindowGO { get; init; }
    public required Node RateUsWindowGO { get; init; }
    public required Node TutorialWindowGO { get; init; }
    public required TutorialManager TutorialManager { get; init; }
    public required MetalayerUpgradeWindowView MetalayerUpgradeWindowView { get; init; }
    public required NotEnoughCoinsForUpgradeWindowView NotEnoughCoinsForUpgradeWindowView { get; init; }
}
