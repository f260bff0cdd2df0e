namespace Tesserine.Game.Table;

/// <summary>The menu window of a running match.</summary>
public sealed class InGameMenuWindowView : Component
{
    public required Button RestartButton { get; init; }
    public required Button GoToMainMenuButton { get; init; }

    public void DisableMainMenuButton() => GoToMainMenuButton.Interactable = false;
}
