/*
 * Writes a price, or a reward with a plus sign before it, into one label and hides the spinner,
 * which nothing here turns on again.
 */
namespace Tesserine.Game.Services;

/// <summary>A price that shows a spinner until it is known.</summary>
public sealed class CoinsCostView : Component
{
    public required Label CoinsText { get; init; }
    public required Node LoadingAnimationImage { get; init; }

    public void ShowCoinsCost(string coinsCountToShow)
    {
        CoinsText.Text = coinsCountToShow;
        HideLoadingImageAnimation();
    }

    public void ShowCoinsReward(int coinsCostToShow) => ShowCoinsCost($"+{coinsCostToShow}");

    public void HideLoadingImageAnimation() => LoadingAnimationImage.SetActive(false);
}
