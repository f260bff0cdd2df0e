/*
 * Fills the rows of the daily quests and drives their countdown. Init has to come first, because
 * the manager supplies rewards, texts and limits, the controller takes the claims, and the coins
 * panel is fetched there. SetRefreshTimer then fixes the moment that Update compares with the
 * local clock on each frame. Later changes reach a single row by looking up its quest, while a
 * claim travels from the row's callback to the controller.
 */
using System.Globalization;

namespace Tesserine.Game.Menu;

/// <summary>The rows of today's quests, and the countdown to the next ones while the window is open.</summary>
public sealed class DailyQuestsWindowView : Component
{
    DailyQuestsManager dailyQuestsManager = null!;
    DailyQuestViewController dailyQuestsView = null!;
    CoinsPanelView coinsPanelView = null!;
    DateTime timeToRefreshQuests;
    /// <summary>
    /// Whole minutes last written to the label, null before the first write. Update compares
    /// against it so that the text is formatted once a minute and not on each frame.
    /// </summary>
    long? shownMinutes;

    public required UIMenuViewController MenuViewController { get; init; }
    public required Label QuestRefreshTimer { get; init; }
    public required IReadOnlyList<DailyQuestItemView> DailyQuestItemViews { get; init; }
    public required Node DailyQuestGroupGO { get; init; }
    public required Node LoadingQuestImageGO { get; init; }

    /// <summary>Seconds before the first coin sets out.</summary>
    public required float FlyCoinsAnimationDuration { get; init; }

    /// <summary>Raised every frame from a minute before the time is up, until the timer is set anew.</summary>
    public event Action TimerHasExpired = delegate { };

    public void Init(DailyQuestsManager manager, DailyQuestViewController controller) =>
        (dailyQuestsManager, dailyQuestsView, coinsPanelView) =
            (manager, controller, MenuViewController.GetCoinsPanelView());

    public void SetRefreshTimer() =>
        timeToRefreshQuests = dailyQuestsManager.LastQuestUpdated + DailyQuestsManager.ListLifetime;

    public async Flow ShowDailyQuestsInfo(DailyQuests quests)
    {
        // Rows and quests are paired by position, so a differing count, say 3 quests for 4 rows,
        // is logged and leaves the rows as they were.
        if (quests.DailyQuestsList.Count != DailyQuestItemViews.Count)
        {
            Log.Error("Количество элеметов DailyQuests в DailyQuestsManager и в DailyQuestsWindowView - не совпадает! "
                + "Проверьте правильность настройки!");
            return;
        }

        for (int i = 0; i < DailyQuestItemViews.Count; i++)
        {
            var (kind, status, progress) = quests.DailyQuestsList[i];
            // Rewards are awaited one at a time, so the rows fill from the first on, and a later
            // row keeps its former content until its own reward is known.
            int reward = await dailyQuestsManager.GetDailyQuestRewardAsync(kind);
            DailyQuestItemViews[i].InitItem(
                kind,
                dailyQuestsManager.GetDailyQuestDescription(kind),
                reward,
                progress,
                dailyQuestsManager.GetDailyQuestProgressLimit(kind),
                status,
                MenuViewController.CloseButtonPressed,
                claimed => dailyQuestsView.ClaimQuestReward(claimed).Forget());
        }
    }

    public void ChangeDailyQuestStatus(DailyQuestName kind, DailyQuestStatus status) =>
        GetDailyQuestItemView(kind)?.ChangeDailyQuestStatus(status);

    public DailyQuestItemView? GetDailyQuestItemView(DailyQuestName kind) =>
        DailyQuestItemViews.FirstOrDefault(row => row.QuestName == kind);

    public void ShowHideLoadingQuestsAnim(bool show)
    {
        DailyQuestGroupGO.SetActive(!show);
        LoadingQuestImageGO.SetActive(show);
    }

    public void StartSlidersAnimations()
    {
        foreach (var row in DailyQuestItemViews) row.UpdateSliderAnimation();
    }

    public Sequence StartFlyingCoinsAnimation(DailyQuestName kind, int coins)
    {
        var flight = this.Sequence();
        // Without a row for the quest, or when the panel has no flying coins for the amount, the
        // caller still gets a sequence, only an empty one.
        if (GetDailyQuestItemView(kind) is not { } row || coinsPanelView.FlyingCoinsFor(coins) == 0) return flight;
        var start = new Vector3(row.GetCoinImagePosition(), 0);
        return flight.Insert(FlyCoinsAnimationDuration, coinsPanelView.StartFlyCoins(start, coins));
    }

    public void ClearFlyingCoins() => coinsPanelView.ClearUsingFlyingCoins();

    protected override void Update()
    {
        var timer = timeToRefreshQuests - Time.LocalNow;
        // Anything up to a full minute, negative spans included, counts as expired, so 0H 1M is
        // the lowest text written: 1.5 minutes left still gives it.
        if (timer.TotalMinutes <= 1)
        {
            TimerHasExpired();
        }
        else if ((long)timer.TotalMinutes != shownMinutes)
        {
            // The same in every language, days left out.
            shownMinutes = (long)timer.TotalMinutes;
            QuestRefreshTimer.Text = string.Format(CultureInfo.InvariantCulture, "{0}H {1}M", timer.Hours, timer.Minutes);
        }
    }
}
