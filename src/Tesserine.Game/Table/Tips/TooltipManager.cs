/*
 * Decides which tips a player still needs and leaves the drawing to TooltipsView. Text tips depend
 * on all finished matches, the first round's banner on those in the current mode, and the
 * special-dominoes card on a stored count of showings. ShowBeforeStartRoundTip queues the banners
 * and holds ShowingStartTipInProgress until the last has faded. The card waits for that flag, then
 * appears together with the rules button and the lighting.
 */
namespace Tesserine.Game.Table;

/// <summary>Teaches a new player through tips, and announces to every player who opens a round.</summary>
public sealed partial class TooltipManager : MatchComponent
{
    const float FirstRoundBannerStandMultiply = 1.5f;

    /// <summary>
    /// Null until first needed; IsNewPlayer fills it if no StartedGame event has done so.
    /// </summary>
    int? totalGamesCount;

    public required TooltipsView TooltipsView { get; init; }

    /// <summary>Finished matches after which the text tips and the first round's banner stay away.</summary>
    public required int NumberOfGamesWithStartingTips { get; init; }

    /// <summary>How often the special-dominoes tip may ever be shown.</summary>
    public required int NumberOfGamesWithStartingSpecialDominoesTips { get; init; }

    /// <summary>True while the banners before a round run; the first move waits for them.</summary>
    public bool ShowingStartTipInProgress { get; private set; }

    public int MultipleOfFiveScore { get; private set; }
    public int SpecialDominoesScore { get; private set; }

    /// <summary>Asks the table to light the player's special dominoes, or to stop.</summary>
    public event Action<bool> RequiresSpecialDominoLighting = delegate { };

    /// <summary>
    /// With a limit of 3, a player who has finished 0, 1 or 2 matches is new, and one who has
    /// finished 3 is not.
    /// </summary>
    bool IsNewPlayer => (totalGamesCount ??= GameData.CalculateTotalGamesCount()) < NumberOfGamesWithStartingTips;

    /// <summary>
    /// Counts the current mode alone, so a player experienced in one mode still gets the first
    /// round's banner in another.
    /// </summary>
    bool IsNewToMode => NumberOfGamesWithStartingTips >
        GameData.PlayerData.Statistics.Find(it => it.GameMode == GameData.CurrentGameMode).TotalGamesCount;

    public void ShowBeforeStartRoundTip(WhoseMove whoseMove)
    {
        bool playerOpens = whoseMove == WhoseMove.PlayerMove;
        // Must be set before the special-dominoes check below, or the card would find no banners
        // to wait for and open over them.
        ShowingStartTipInProgress = true;
        CheckToShowBasicTip(Tooltip.AnyStartGame);

        var banners = TooltipsView.Sequence();
        if (ScoreManager.RoundNumber == 1 && IsNewToMode)
            banners.Append(
                TooltipsView.ShowBannerTip(Tooltip.FirstRoundsWinningConditions, FirstRoundBannerStandMultiply));
        if (playerOpens) CheckToShowSpecialDominoesTip();
        // The banner naming who opens is added for every player, so the sequence is never empty
        // and its completion always clears the flag.
        banners.Append(TooltipsView.ShowBannerTip(playerOpens ? Tooltip.AnyPlayerTurn : Tooltip.AnyOpponentTurn, 1))
            .OnComplete(() => ShowingStartTipInProgress = false);
    }

    /// <summary>
    /// Showing waits for the banners, while hiding takes effect at once.
    /// </summary>
    public void ShowHideTipForSpecialDominoes(bool toShow)
    {
        if (toShow) ShowSpecialDominoesTipAfterBanners().Forget();
        else SwitchSpecialDominoesTip(false);
    }

    public Tween ShowTargetReachedTipInEndOfRoundInAllFivesMode() =>
        TooltipsView.ShowBannerTip(Tooltip.TargetReached, 1);

    protected override void OnCreate()
    {
        // The target is handed over once, at creation, and fills {MAX_POINTS} in the texts from
        // then on.
        TooltipsView.Init(this, GameData.GetTargetForCurrentGameSet());
        TooltipsView.HideAllTips();
    }

    void CheckToShowBasicTip(Tooltip tooltipToShow)
    {
        if (IsNewPlayer) TooltipsView.ShowBasicTip(tooltipToShow);
    }

    void CheckToShowEndOfRoundTip(Tooltip tooltipToShow)
    {
        if (IsNewPlayer) TooltipsView.ShowEndOfRoundTip(tooltipToShow);
    }

    /// <summary>
    /// The hand is checked before the count is raised, so rounds without a special domino use up no
    /// showings. With a limit of 3, stored counts of 0 to 2 let the card through. The count goes up
    /// when the card is requested, not when it appears after the banners.
    /// </summary>
    void CheckToShowSpecialDominoesTip()
    {
        int timesShown = App.Settings.GetInt(PP.NUMBER_OF_TIMES_WAS_SHOWN_SPECIAL_DOMINOES_TIP);
        if (timesShown >= NumberOfGamesWithStartingSpecialDominoesTips) return;
        if (!DominoController.IsThereASpecialDominoesInThePlayerHand()) return;
        ShowHideTipForSpecialDominoes(true);
        App.Settings.SetInt(PP.NUMBER_OF_TIMES_WAS_SHOWN_SPECIAL_DOMINOES_TIP, timesShown + 1);
    }

    async Flow ShowSpecialDominoesTipAfterBanners()
    {
        await Wait.While(() => ShowingStartTipInProgress);
        SwitchSpecialDominoesTip(true);
    }

    /// <summary>
    /// Keeps the card, the rules button and the table's lighting in step.
    /// </summary>
    void SwitchSpecialDominoesTip(bool toShow)
    {
        TooltipsView.ShowHideTipForSpecialDominoes(toShow);
        TooltipsView.ShowHideInGameRulesButton(toShow);
        RequiresSpecialDominoLighting(toShow);
    }
}
