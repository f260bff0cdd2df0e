namespace Tesserine.Game.Scenes;

/// <summary>The table's flat interface, and the parts of it that the match links to.</summary>
public sealed record MatchInterface(
    Canvas Canvas,
    UIGameViewController Hub,
    ScoreView ScoreView,
    ScoreIconsView ScoreIconsView,
    EffectsManager EffectsManager,
    TooltipManager TooltipManager,
    ShopView ShopView);
