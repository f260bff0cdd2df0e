namespace Tesserine.Game.Menu;

/// <summary>The menu's side of the quests. So far it only has the list loaded.</summary>
public sealed class DailyQuestViewController : Component
{
    public void ShowLoadingState(bool isLoading) { }

    public void ClearNewBonusMark() { }

    public void StartSlidersAnimations() { }

    protected override void Start() => DailyQuestsManager.Instance.CheckToLoadOrGenerateNewDailyQuestsList(out _);
}
