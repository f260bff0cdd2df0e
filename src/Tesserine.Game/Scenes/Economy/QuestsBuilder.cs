/*
 * Builds the hidden window of the daily quests and ties it to the quests button that the menu
 * already has. The rows are made first, and the same objects serve both as the window's views and
 * as the children of its column. The controller returned at the end receives the window, the coin
 * label, the button and its badge, and so is the one place where they meet. Call Build once for a
 * hub, since each call adds another badge to the hub's button.
 */
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The window of the daily quests, and the badge on its button.</summary>
static class QuestsBuilder
{
    /// <summary>
    /// TextRight keeps the description and the bar clear of the button: its width, the gap to its
    /// right and one more gap before the text.
    /// </summary>
    const float RowHeight = 210, RowGap = 12, ButtonWidth = 216, TextLeft = 150, TextRight = ButtonWidth + 2 * Gap;

    public static DailyQuestViewController Build(UIMenuViewController hub, GameData gameData)
    {
        // The number of rows is fixed here, so DailyQuestsManager must already have its instance
        // and its limit.
        DailyQuestItemView[] rows =
            [.. Enumerable.Range(0, DailyQuestsManager.Instance.MaxActiveQuestsCount).Select(QuestRow)];
        var status = new Node("Status").Sized(ContentWidth, 90).Add(
            EconomyWidgets.Balance(out var coins).Pin(Anchor.Left, 6),
            EconomyWidgets.Countdown("Quests/NewIn", 594, out var timer).Pin(Anchor.Right));
        var window = new DailyQuestsWindowView
        {
            MenuViewController = hub,
            QuestRefreshTimer = timer,
            DailyQuestItemViews = rows,
            DailyQuestGroupGO = Column(RowGap, rows),
            LoadingQuestImageGO = Spinner().Hidden(),
            FlyCoinsAnimationDuration = 0.1f,
        };
        // Each row is counted with a gap, so three rows take 3 * (210 + 12) = 666, plus Gap as
        // margin. The rows and the spinner share this well, whose height therefore does not depend
        // on which of them is shown.
        var list = Inset(rows.Length * (RowHeight + RowGap) + Gap)
            .Add(window.DailyQuestGroupGO, window.LoadingQuestImageGO);
        window.Named("QuestsWindow").Stretch().Hidden()
            .Add(WindowPanel("Quests/Title", hub.CloseButtonPressed, Column(status, list)));

        // The pulse is handed over disabled, and the badge is pivoted on its centre so that it
        // scales about its middle and not about the corner it is pinned to.
        var pulse = new PulseAnimation { AnimationSpeed = 0.35f, ScaleFactor = 0.18f, Enabled = false };
        var badge = new Image().Named("QuestsBadge").Sized(64).Pin(Anchor.TopRight, -14, -14).Pivoted(Anchor.Centre)
            .Hidden().With(pulse);
        // This is the menu's own button, not a new one. It is hidden here and needs a
        // ThemeElementChanger somewhere beneath it, which the controller is given below.
        var button = hub.BareMenu.QuestsButton.Hidden().Add(badge);
        return new DailyQuestViewController
        {
            GameData = gameData,
            DailyQuestsWindowView = window,
            PlayerCoinsText = coins,
            DailyBonusesButton = button,
            NewDailyBonusesAvailableImage = badge,
            NewDailyBonusesAvailableAnimation = pulse,
            AtentionSprite = Illustrations.Attention,
            DailyBonusReceivedSprite = Illustrations.Done,
            DailyBonusesThemeElementChanger = button.Node.GetInChildren<ThemeElementChanger>()!,
            DailyBonuDarkThemeSprite = Plates.Raised(Palette.Panel.Dark),
            DailyBonuWhiteThemeSprite = Plates.Raised(Palette.Panel.Light),
        };
    }

    /// <summary>
    /// The go button, the claim button and the claimed mark are all pinned to the same place at the
    /// right, as alternatives for the states of one quest. The view is attached to the row's node
    /// at the end, once its parts are in the tree.
    /// </summary>
    static DailyQuestItemView QuestRow(int index)
    {
        var coin = new Node("CoinCentre");
        var checkmark = Checkmark();
        var row = new DailyQuestItemView
        {
            QuestDescriptionText = Value("", TextStyles.Strong.Left with { Size = 38, Wraps = true, LineHeight = 1.1f })
                .Named("Description").Stretch(TextLeft, 14, TextRight, 90),
            CoinsCountText = Value("", TextStyles.Heading with { Size = 42 }).Named("Reward").Sized(120, 60)
                .Pin(Anchor.Left, 16, -48),
            Slider = ProgressBar(ContentWidth - 2 * 18 - TextLeft - TextRight, 54).Pin(Anchor.BottomLeft, TextLeft, 30),
            SliderProgress = Value("", TextStyles.Caption.Outlined, Color.White).Named("Progress").Stretch(),
            GoBonusButton = Action("Quests/Go", Palette.Accent),
            ClaimBonusButton = Action("Quests/Claim", Palette.Go),
            ClaimedBonusButton = new Node("Claimed").Sized(ButtonWidth, 138).Pin(Anchor.Right, -Gap).Add(
                checkmark.Pin(Anchor.Top),
                Text("Quests/Claimed", TextStyles.Caption, Palette.Go).Named("Caption").Across(Anchor.Bottom, 52)),
            CheckmarkImage = checkmark,
            CoinTransform = coin,
            SliderAnimationDuration = 0.6f,
        };
        return ListRow(RowHeight).Named($"Quest{index + 1}").Add(
            Picture(Illustrations.Coin, 96).Pin(Anchor.Left, 28, 32).Add(coin),
            row.CoinsCountText,
            row.QuestDescriptionText,
            row.Slider.Add(row.SliderProgress),
            row.GoBonusButton,
            row.ClaimBonusButton,
            row.ClaimedBonusButton).Node.Attach(row);
    }

    /// <summary>
    /// No click handler is given here; the buttons are reached through the row's view.
    /// </summary>
    static Button Action(string term, ThemeColor color) =>
        Button(term, null, color).Sized(ButtonWidth, 120).Pin(Anchor.Right, -Gap);

    /// <summary>A mark that is uncovered from the left.</summary>
    static Slider Checkmark()
    {
        // The picture keeps its full size and is pinned to the left of a clipped fill, so a
        // narrower fill cuts it off at the right instead of squeezing it. Value 1 leaves the mark
        // whole.
        const float side = 84;
        var fill = new Node("Fill").With(new Clip()).Add(Picture(Illustrations.Done, side).Pin(Anchor.Left));
        return new Slider { Fill = fill, Value = 1 }.Named("Checkmark").Sized(side).Add(fill);
    }
}
