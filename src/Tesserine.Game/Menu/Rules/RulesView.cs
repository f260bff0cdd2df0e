namespace Tesserine.Game.Menu;

/// <summary>The rules window of the menu and of the table: a tab and a page for each mode.</summary>
public sealed class RulesView : Component
{
    GameMode selectedGameMode;
    int selectedGameTarget;

    public required Tab ClassicTabGO { get; init; }
    public required Tab BlockTabGO { get; init; }
    public required Tab AllFiveTabGO { get; init; }
    public required Node ClassicRulesGO { get; init; }
    public required Node BlockRulesGO { get; init; }
    public required Node AllFiveRulesGO { get; init; }

    public void InitWindow(GameMode gameMode, int gameTarget)
    {
        selectedGameTarget = gameTarget;
        SetSelectedWindow(gameMode);
    }

    public void SetSelectedWindow(GameMode gameMode)
    {
        selectedGameMode = gameMode;
        SwitchToSelectedGameMode();
    }

    public void TabButtonPressed(int selectedGameMode)
    {
        SoundController.Instance.PlayButtonPressedSound();
        SetSelectedWindow((GameMode)selectedGameMode);
    }

    public string ChangeVariablesAfterLocalize(string translation) =>
        translation.Replace("{MAX_POINTS}", $"{selectedGameTarget}");

    void SwitchToSelectedGameMode()
    {
        Switch(GameMode.ClassicDomino, ClassicTabGO, ClassicRulesGO);
        Switch(GameMode.BlockDominoes, BlockTabGO, BlockRulesGO);
        Switch(GameMode.AllFives, AllFiveTabGO, AllFiveRulesGO);
    }

    void Switch(GameMode mode, Tab tab, Node page)
    {
        tab.IsSelected = mode == selectedGameMode;
        // Off first, so that a page that is already open takes up a new target.
        page.SetActive(false);
        page.SetActive(tab.IsSelected);
    }
}
