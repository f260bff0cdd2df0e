/*
 * Writes a location's name term and its restored percentage to the menu; the text changes at once,
 * while the slider moves to the same number over the given duration.
 */
namespace Tesserine.Game.Menu;

/// <summary>A location's name and how much of it is restored.</summary>
public sealed class LocationProgressView : Component
{
    public required Label MetalayerSceneNameText { get; init; }
    public required Label PercentageOpeningMetalayerText { get; init; }
    public required Slider MetalayerOpeningSlider { get; init; }

    public void ShowName(string term) => MetalayerSceneNameText.Term = term;

    public void ShowPercentage(int percentage, float animationDuration)
    {
        PercentageOpeningMetalayerText.Text = $"{percentage}%";
        MetalayerOpeningSlider.ValueTo(percentage, animationDuration);
    }
}
