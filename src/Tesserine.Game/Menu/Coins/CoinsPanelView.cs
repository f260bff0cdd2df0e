namespace Tesserine.Game.Menu;

/// <summary>The coin counter, and the coins that fly into it when something is paid out.</summary>
public sealed class CoinsPanelView : Component
{
    const float SecondsPerCoinCounted = 0.0005f, StaggerShare = 0.1f;

    readonly List<Node> usingFlyingCoins = [];

    public required Label CoinsCount { get; init; }

    /// <summary>Seconds that one coin flies, and that the shortest count lasts.</summary>
    public required float CoinsAnimDurationInSeconds { get; init; }

    public required Func<Node> FlyingCoinTemplate { get; init; }

    /// <summary>A flying coin takes on this icon's scale on its way.</summary>
    public required Node CoinsIcon { get; init; }

    public required Node EndPosForFlyingCoinAnimation { get; init; }
    public required Node FlyingCoinsParent { get; init; }

    /// <summary>Flying coins for each coin paid.</summary>
    public float ConversionFactor { get; init; } = 0.1f;

    /// <summary>Seconds from one flying coin of a payout to the next.</summary>
    public float FlyingCoinInterval => CoinsAnimDurationInSeconds * StaggerShare;

    RollingNumber Counter => field ??= new RollingNumber(CoinsCount);

    public void ShowCoinsCount(int coinsCountToShow, bool withAnimation)
    {
        if (withAnimation) ShowAddCoinsAnimation(coinsCountToShow).Forget();
        else ShowCoins(coinsCountToShow);
    }

    public void ShowCoins(int coinsToShow) => Counter.Show(coinsToShow);

    public async Flow ShowAddCoinsAnimation(int currentCoinsCount)
    {
        float shortest = CoinsAnimDurationInSeconds;
        float extra = (currentCoinsCount - Counter.Shown) * SecondsPerCoinCounted;
        await Counter.CountTo(currentCoinsCount, shortest + Math.Clamp(extra, 0, shortest));
    }

    public int FlyingCoinsFor(int coins) => (int)(coins * ConversionFactor);

    /// <summary>The flight of all the coins that stand for a payout, one shortly after another.</summary>
    /// <param name="hiddenUntilSetOut">Each coin shows only once it sets out, not stacked at the start before.</param>
    public Sequence StartFlyCoins(Vector3 startPos, int coins, bool hiddenUntilSetOut = false)
    {
        var flight = this.Sequence();
        for (int i = 0; i < FlyingCoinsFor(coins); i++)
            flight.Insert(FlyingCoinInterval * i, StartFlyCoin(startPos, hiddenUntilSetOut));
        return flight;
    }

    /// <summary>The coin stays on the counter until <see cref="ClearUsingFlyingCoins"/>.</summary>
    public Sequence StartFlyCoin(Vector3 startPos, bool hiddenUntilSetOut = false)
    {
        var coin = FlyingCoinTemplate();
        FlyingCoinsParent.Add(coin);
        coin.Position = startPos;
        coin.SetActive(!hiddenUntilSetOut);
        usingFlyingCoins.Add(coin);

        return coin.Sequence()
            .AppendCallback(() => coin.SetActive(true))
            .Append(coin.MoveTo(EndPosForFlyingCoinAnimation.Position, CoinsAnimDurationInSeconds))
            .Join(coin.ScaleTo(CoinsIcon.LocalScale, CoinsAnimDurationInSeconds))
            .AppendCallback(SoundController.Instance.PlayScoreCounterClip);
    }

    public void ClearUsingFlyingCoins()
    {
        usingFlyingCoins.ForEach(coin => coin.Destroy());
        usingFlyingCoins.Clear();
    }
}
