namespace Tesserine.Game.Online;

/// <summary>What the teams window and the leaderboard window share: their links upward, and popups.</summary>
public abstract class OnlineWindow : Component
{
    // Found on first use, since a window is given orders before it has ever been shown.
    protected TeamManager TeamManager => field ??= App.Scenes.Find<TeamManager>()!;

    protected UIMenuViewController MenuViewController =>
        field ??= FindByTag<UIMenuViewController>(Tags.UI_MENU_CONTROLLER)!;

    /// <summary>The close control of any popup.</summary>
    public void CloseSubsystemPanelPressed()
    {
        SoundController.Instance.PlayButtonPressedSound();
        ClosePopups();
    }

    protected abstract void ClosePopups();

    protected override void Update()
    {
        if (App.Input.BackKeyReleased) ClosePopups();
    }
}
