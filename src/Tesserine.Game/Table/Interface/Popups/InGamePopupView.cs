namespace Tesserine.Game.Table;

/// <summary>The coin counter that slides in to receive a reward, and the arrow tips.</summary>
public sealed class InGamePopupView : Component
{
    const float BalanceShownSeconds = 1;

    Vector3 originCoinsForFlyAnimationPos;
    Vector2 hiddenPanelPos;
    Sequence? payout;

    /// <summary>Seconds that the panel slides in or out, and pauses once it is in.</summary>
    public required float PopupAnimationDuration { get; init; }

    /// <summary>Starts out of sight; it is in sight at the negated anchored x.</summary>
    public required Node CoinsPanel { get; init; }

    public required Node CoinsIcon { get; init; }
    public required Node CoinsForFlyAnimation { get; init; }
    public required CoinsPanelView CoinsPanelView { get; init; }
    public required ArrowTipsView ArrowTipsView { get; init; }

    public void ShowArrowTips(IEnumerable<Vector2> arrowPositions)
    {
        ArrowTipsView.SetActive(true);
        ArrowTipsView.ShowArrowTips(arrowPositions);
    }

    public void HideArrowTips()
    {
        ArrowTipsView.HideAllArrowTips();
        ArrowTipsView.SetActive(false);
    }

    /// <param name="currentPlayerCoins">The balance with the reward already in it.</param>
    public Sequence FlyCoins(Vector2 startPos, int coinsToReward, int currentPlayerCoins)
    {
        // The bonus can be claimed while the plain reward still flies; its payout then takes over.
        payout?.Kill();
        CoinsPanelView.ClearUsingFlyingCoins();

        return payout = this.Sequence()
            .AppendCallback(() => ShowPlayerCoins(currentPlayerCoins - coinsToReward, withAnimation: false))
            .Append(ShowHideCoinsPanel(true))
            .AppendInterval(PopupAnimationDuration)
            .Insert(
                PopupAnimationDuration,
                CoinsPanelView.StartFlyCoins(new Vector3(startPos, 0), coinsToReward, hiddenUntilSetOut: true))
            .AppendInterval(CoinsPanelView.FlyingCoinsFor(coinsToReward) * CoinsPanelView.FlyingCoinInterval)
            .AppendCallback(() =>
            {
                CoinsPanelView.ClearUsingFlyingCoins();
                ShowPlayerCoins(currentPlayerCoins, withAnimation: true);
                SoundController.Instance.PlayCoinsSound();
            })
            .AppendInterval(BalanceShownSeconds)
            .Append(ShowHideCoinsPanel(false));
    }

    public Tween ShowHideCoinsPanel(bool toShow) => CoinsPanel.Tween(
        "x",
        () => CoinsPanel.AnchoredPosition.X,
        x => CoinsPanel.AnchoredPosition = hiddenPanelPos with { X = MathF.Round(x) },
        toShow ? -hiddenPanelPos.X : hiddenPanelPos.X,
        PopupAnimationDuration);

    public void ShowPlayerCoins(int playerCoins, bool withAnimation) =>
        CoinsPanelView.ShowCoinsCount(playerCoins, withAnimation);

    public void SetStartPosForFlyingCoinIcon(Vector2 startPos) =>
        CoinsForFlyAnimation.Position = new Vector3(startPos, 0);

    public void ResetFlyingCoinsPos() => CoinsForFlyAnimation.Position = originCoinsForFlyAnimationPos;

    /// <summary>Where the hidden panel's coin icon stands once the panel has slid in.</summary>
    public Vector3 CalculateTargetPosForFlyingCoinIcon() =>
        CoinsIcon.Position - Vector3.UnitX * (2 * CoinsPanel.AnchoredPosition.X);

    protected override void Start()
    {
        originCoinsForFlyAnimationPos = CoinsForFlyAnimation.Position;
        hiddenPanelPos = CoinsPanel.AnchoredPosition;
        HideArrowTips();
    }
}
