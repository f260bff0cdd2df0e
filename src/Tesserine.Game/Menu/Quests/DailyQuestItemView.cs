/*
 * Draws one quest and passes its two button presses on to whoever filled the row. InitItem sets
 * everything, and can be called again for another quest; the single setters change one part. The
 * bar has a resting value apart from the slider's own, so that UpdateSliderAnimation can replay it
 * from zero at any time.
 */
namespace Tesserine.Game.Menu;

/// <summary>One quest's row: what to do, how far the player is, the reward, and Go, Claim or Claimed.</summary>
public sealed class DailyQuestItemView : Component
{
    /// <summary>
    /// Kept only so that UpdateSliderAnimation can leave out claimed rows.
    /// </summary>
    DailyQuestStatus currentQuestStatus;
    Action? goAction;
    Action<DailyQuestName>? claimAction;

    /// <summary>Where the bar belongs, wherever an animation has it at the moment.</summary>
    float sliderValue;

    public required Label QuestDescriptionText { get; init; }
    public required Label CoinsCountText { get; init; }
    public required Slider Slider { get; init; }
    public required Label SliderProgress { get; init; }
    public required Button GoBonusButton { get; init; }
    public required Button ClaimBonusButton { get; init; }
    public required Node ClaimedBonusButton { get; init; }

    /// <summary>Its value is the share of the checkmark that shows.</summary>
    public required Slider CheckmarkImage { get; init; }

    public required Node CoinTransform { get; init; }

    /// <summary>Seconds.</summary>
    public required float SliderAnimationDuration { get; init; }

    public DailyQuestName QuestName { get; private set; }

    public void InitItem(
        DailyQuestName kind,
        string description,
        int reward,
        int progress,
        int limit,
        DailyQuestStatus status,
        Action onGo,
        Action<DailyQuestName> onClaim)
    {
        // Comes first, because ShowQuestDescription builds the term from it.
        QuestName = kind;
        ShowQuestDescription(description);
        ShowRewardCoinsCount(reward);
        ShowProgressText(progress, limit);
        // The cast keeps the fraction: 3 of 5 gives 0.6, where whole numbers would give 0.
        UpdateProgressBar((float)progress / limit);
        ChangeDailyQuestStatus(status);
        SetActionToGoBonusButton(onGo);
        SetActionToClaimBonusButton(onClaim);
    }

    public void ShowQuestDescription(string description)
    {
        QuestDescriptionText.Text = description;
        QuestDescriptionText.Term = $"DailyQuests/{QuestName}";
    }

    public void ShowRewardCoinsCount(int reward) => CoinsCountText.Text = $"{reward}";

    public void ShowProgressText(int progress, int limit) => SliderProgress.Text = $"{progress}/{limit}";

    public void UpdateProgressBar(float value)
    {
        // A running animation would otherwise go on and overwrite the new value.
        Slider.KillTweens();
        // Progress can exceed the limit: 7 of 5 fills the bar to 1, though the text still reads
        // 7/5.
        Slider.Value = sliderValue = Math.Min(value, 1);
    }

    public void ChangeDailyQuestStatus(DailyQuestStatus status)
    {
        currentQuestStatus = status;
        // Hiding all three first leaves exactly one showing, whatever the row showed before.
        DisableAllButtons();
        var shown = status switch
        {
            DailyQuestStatus.Climed => ClaimedBonusButton,
            DailyQuestStatus.CompletedAndNotClimed => ClaimBonusButton.Node,
            _ => GoBonusButton.Node,
        };
        shown.SetActive(true);
    }

    public void SetActionToGoBonusButton(Action action) => goAction = action;

    public void SetActionToClaimBonusButton(Action<DailyQuestName> action) => claimAction = action;

    public void DisableAllButtons()
    {
        GoBonusButton.SetActive(false);
        ClaimBonusButton.SetActive(false);
        ClaimedBonusButton.SetActive(false);
    }

    public void UpdateSliderAnimation()
    {
        if (currentQuestStatus == DailyQuestStatus.Climed) return;
        Slider.Value = 0;
        // Runs to the stored value, not the slider's, which was just set to 0 and may have been
        // halfway through an earlier run.
        Slider.ValueTo(sliderValue, SliderAnimationDuration).Forget();
    }

    public Tween CheckmarkAnimation(float duration)
    {
        // Starts from an empty checkmark, and returns the tween so that the caller can wait for
        // it.
        CheckmarkImage.Value = 0;
        return CheckmarkImage.ValueTo(1, duration);
    }

    public Vector2 GetCoinImagePosition() => CoinTransform.Position.AsVector2();

    protected override void OnCreate()
    {
        // Both handlers are attached once and look up the action at the moment of the click. A
        // refilled row therefore calls only its newest actions, and a row not yet filled ignores
        // clicks.
        GoBonusButton.Clicked += () => goAction?.Invoke();
        ClaimBonusButton.Clicked += () => claimAction?.Invoke(QuestName);
    }
}
