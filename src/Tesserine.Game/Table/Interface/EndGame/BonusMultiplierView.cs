/*
 * Shows a reward that changes with the sector under a swinging pointer, until a press settles it.
 * InitializeVisualization sets the hidden starting look, ShowVisualize brings the view in, and
 * StartMultiplierRotator then enables the button and starts the swing. SwingPointer runs as a flow
 * that moves the angle each frame and keeps selectedIndex and the shown coins in step with it; the
 * button ends it through the selected flag.
 */
namespace Tesserine.Game.Table;

/// <summary>
/// A pointer that swings over sectors of multipliers, and the button that stops it to claim the bonus.
/// </summary>
public sealed class BonusMultiplierView : Component
{
    Flow? pointerRoutine;
    bool selected;
    int selectedIndex, initialCoins;

    public required Button Button { get; init; }
    public required Node ArrowTransform { get; init; }
    public required Label CoinsPrizeAmount { get; init; }
    public required Label CoinsBoostText { get; init; }
    public required Label ReceivedText { get; init; }
    public required FadeGroup CanvasGroup { get; init; }

    /// <summary>By falling angle, starting with the sector in which the pointer starts.</summary>
    public required IReadOnlyList<MultiplierInfo> MultiplierInfo { get; init; }

    /// <summary>The limits of the swing in degrees; the pointer starts at X.</summary>
    public Vector2 AngleRange { get; init; } = new(90, -90);

    /// <summary>Degrees a second.</summary>
    public float ArrowSpeedRotation { get; init; } = 10;

    /// <summary>Seconds that the view takes to appear.</summary>
    public float ShowDuration { get; init; } = 0.25f;

    public required Func<float, float> ShowEase { get; init; }
    public float InitialScale { get; init; } = 0.5f;
    public float FullScale { get; init; } = 1;

    /// <summary>The reward under the pointer.</summary>
    public int CurrentWinningCoins { get; private set; }

    public MultiplierInfo SelectedMultiplier => MultiplierInfo[selectedIndex];

    public event Action ButtonPressed = delegate { };

    public void InitializeVisualization()
    {
        // Set directly, not through EnableInteractable, which would also put the received text in
        // place of the prize.
        Button.Interactable = false;
        this.Scaled(InitialScale);
        ArrowTransform.Turned(0, 0, AngleRange.X);
        CanvasGroup.Alpha = 0;
    }

    public Sequence ShowVisualize() => this.Sequence()
        .Append(CanvasGroup.FadeTo(1, ShowDuration).Eased(ShowEase))
        .Join(this.ScaleTo(FullScale, ShowDuration).Eased(ShowEase));

    public void StartMultiplierRotator(int initialCoins)
    {
        this.initialCoins = initialCoins;
        OnChangeMultiplier(1);
        ResumeMultiplierRotator();
    }

    public void StopMultiplierRotator() => pointerRoutine?.Stop();

    /// <summary>
    /// The swing begins again at AngleRange.X and the first sector, not where it stopped. The old
    /// flow is stopped first, or two of them would turn the same arrow.
    /// </summary>
    public void ResumeMultiplierRotator()
    {
        StopMultiplierRotator();
        EnableInteractable(true);
        pointerRoutine = SwingPointer().WhileActive();
    }

    public void OnChangeMultiplier(float multiplier)
    {
        // Halves go to the even number: 25 coins at 1.5 make 37.5 and give 38, while 15 make 22.5
        // and give 22.
        CurrentWinningCoins = (int)MathF.Round(initialCoins * multiplier, MidpointRounding.ToEven);
        CoinsPrizeAmount.Text = $"+{CurrentWinningCoins}";
    }

    public void EnableInteractable(bool enable)
    {
        Button.Interactable = enable;
        ShowRewardCoinsCointOrReceivedText(enable);
    }

    protected override void OnEnable() => Button.Clicked += OnButtonPressed;

    protected override void OnDisable() => Button.Clicked -= OnButtonPressed;

    void OnButtonPressed()
    {
        // Set before the event, so that the loop ends at its next check and the sector and coins
        // that the handlers read no longer move.
        selected = true;
        ButtonPressed();
    }

    void ShowRewardCoinsCointOrReceivedText(bool showPrize)
    {
        CoinsPrizeAmount.SetActive(showPrize);
        CoinsBoostText.SetActive(showPrize);
        ReceivedText.SetActive(!showPrize);
    }

    async Flow SwingPointer()
    {
        (selectedIndex, selected) = (0, false);
        float angle = AngleRange.X;
        // From a positive start the angle falls, otherwise it rises.
        int direction = angle > 0 ? -1 : 1;

        while (!selected)
        {
            angle += Time.Delta * ArrowSpeedRotation * direction;
            if (HasReached(FarBound(SelectedMultiplier.AngleRange)))
            {
                // Sectors are listed by falling angle, so a falling pointer (direction -1) goes
                // from index 1 to 2 and a rising one from 1 to 0. The clamp holds the index at the
                // end sectors, where the pointer turns back.
                selectedIndex = Math.Clamp(selectedIndex - direction, 0, MultiplierInfo.Count - 1);
                OnChangeMultiplier(SelectedMultiplier.Multiplier);
            }

            // Put back exactly on the limit, so that an overshoot in a long frame is not carried
            // into the way back.
            if (HasReached(FarBound(AngleRange))) (angle, direction) = (FarBound(AngleRange), -direction);
            ArrowTransform.Turned(0, 0, angle);
            await Wait.EndOfFrame();
        }

        // The edge that the pointer is heading for: of a sector from 90 to 30 it is 30 when
        // falling and 90 when rising.
        float FarBound(Vector2 range) => direction > 0 ? Math.Max(range.X, range.Y) : Math.Min(range.X, range.Y);

        // The direction's sign lets one test serve both ways: falling to -31 past a bound of -30
        // gives (-1) * (-1) = 1, so it is reached.
        bool HasReached(float bound) => (angle - bound) * direction >= 0;
    }
}
