namespace Tesserine.Game.Scenes;

/// <summary>The coin counter of the menu and of the table: a pill named "Coins".</summary>
public static class CoinsPanelBuilder
{
    /// <param name="flyingCoinsParent">A layer for flying coins; without one they are drawn with the pill.</param>
    /// <param name="landing">Where coins land, for a pill that is not in its place yet when they set out.</param>
    /// <param name="flightSeconds">How long one coin flies.</param>
    /// <param name="iconsPerCoin">Flying coins for each coin paid.</param>
    public static CoinsPanelView Build(
        float width = 280,
        Node? flyingCoinsParent = null,
        Node? landing = null,
        float flightSeconds = 0.55f,
        float iconsPerCoin = 0.1f)
    {
        var pill = Widgets.Pill(Illustrations.Coin, out var count, width).Named("Coins");
        var icon = pill.Children[^1];
        var coinCentre = new Node("Landing");
        icon.Add(coinCentre);

        return pill.Attach(new CoinsPanelView
        {
            CoinsCount = count,
            CoinsAnimDurationInSeconds = flightSeconds,
            ConversionFactor = iconsPerCoin,
            FlyingCoinTemplate = () =>
                Widgets.Picture(Illustrations.Coin, icon.Width).Named("FlyingCoin").Scaled(1.2f).Node,
            CoinsIcon = icon,
            EndPosForFlyingCoinAnimation = landing ?? coinCentre,
            FlyingCoinsParent = flyingCoinsParent ?? pill,
        });
    }
}
