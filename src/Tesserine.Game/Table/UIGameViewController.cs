namespace Tesserine.Game.Table;

/// <summary>A placeholder for the table's interface, with only what the ads need.</summary>
public sealed class UIGameViewController : Component
{
    public void ShowLoadingAdWindow() { }
}
