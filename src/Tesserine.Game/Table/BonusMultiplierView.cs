namespace Tesserine.Game.Table;

/// <summary>A placeholder for the win window's multiplier, with only what the ads need.</summary>
public sealed class BonusMultiplierView : Component
{
    public int CurrentWinningCoins { get; private set; }
}
