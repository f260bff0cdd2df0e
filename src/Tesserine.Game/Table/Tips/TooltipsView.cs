/*
 * Draws what TooltipManager decides. Basic and end-of-round tips share ShowTip, which sets the
 * term and fades the panel in; a banner is a timed sequence that the caller can chain with others.
 * Init must run before the first banner, because it records the position and height that
 * PrepareBanner restores. Numbers in the translated texts are filled in by
 * ChangeVariablesAfterLocalize from the manager's latest scores and the target given to Init.
 */
namespace Tesserine.Game.Table;

/// <summary>
/// Shows the tips: two texts beside the player's panel, a sliding banner and the special-dominoes card.
/// </summary>
public sealed class TooltipsView : Component
{
    const string TooltipLocalizeCategory = "Tooltip/";

    /// <summary>
    /// Null until Init; translations are passed through unchanged until then.
    /// </summary>
    TooltipManager? tooltipManager;
    Vector2 originBeforeRoundTooltipLocalPos;
    float originHeightBannerTipInPixels;
    int selectedGameTarget;
    /// <summary>
    /// Set by end-of-round tips as well, so it tells about the basic panel only while that panel is
    /// active, as ShownBasicTip checks.
    /// </summary>
    Tooltip lastTip;

    public required float FadingTimeInSeconds { get; init; }

    /// <summary>Seconds that the banner waits, and then that it slides in.</summary>
    public required float ShowingTipDurationInSeconds { get; init; }

    public required float StandTipDurationInSeconds { get; init; }
    public required float HeightBeforeStartTipInPixels { get; init; }
    public required float HeightTurnsTipInPixels { get; init; }

    /// <summary>The anchored y of the basic tip.</summary>
    public required float BasicTooltipPosYForAndroid { get; init; }

    public required FadeGroup BasicTooltip { get; init; }
    public required FadeGroup EndOfRoundBasicTooltip { get; init; }

    /// <summary>Starts beside the screen.</summary>
    public required FadeGroup BannerTooltipGroup { get; init; }

    public required Label LocalizeBasicTooltip { get; init; }
    public required Label LocalizeEndOfRoundBasicTooltip { get; init; }
    public required Label LocalizeBannerTooltip { get; init; }
    public required Node TipForSpecialDominoesGO { get; init; }
    public required Node RulesButtonGO { get; init; }

    /// <summary>Null while the basic tip is hidden.</summary>
    public Tooltip? ShownBasicTip => BasicTooltip.Node.IsActive ? lastTip : null;

    /// <summary>
    /// The enum name is part of the key: AnyFishState gives "Tooltip/AnyFishState", so renaming a
    /// member breaks its translation.
    /// </summary>
    public static string TermOf(Tooltip tip) => TooltipLocalizeCategory + tip;

    public void Init(TooltipManager manager, int gameTarget)
    {
        (tooltipManager, selectedGameTarget) = (manager, gameTarget);
        originBeforeRoundTooltipLocalPos = BannerTooltipGroup.Node.LocalPosition.AsVector2();
        originHeightBannerTipInPixels = BannerTooltipGroup.Node.Height;
    }

    /// <summary>Leaves the rules button as it is.</summary>
    public void HideAllTips()
    {
        BasicTooltip.SetActive(false);
        EndOfRoundBasicTooltip.SetActive(false);
        BannerTooltipGroup.SetActive(false);
        ShowHideTipForSpecialDominoes(false);
    }

    public void ShowBasicTip(Tooltip tip) => ShowTip(BasicTooltip, tip);

    public void ShowEndOfRoundTip(Tooltip tip)
    {
        // Hidden first because ShowTip changes the text of both panels, and the basic one would
        // otherwise repeat the new tip.
        BasicTooltip.SetActive(false);
        ShowTip(EndOfRoundBasicTooltip, tip);
    }

    /// <summary>
    /// The banner is prepared in a callback, when its turn comes; done at once, a second queued
    /// banner would overwrite the first one's text. With 0.5 seconds for showing, 2 for standing,
    /// 0.3 for fading and a multiplier of 1.5, it lasts 0.5 + 0.5 + 3 + 0.3 = 4.3 seconds.
    /// </summary>
    public Sequence ShowBannerTip(Tooltip tooltipToShow, float tipStandDurationMultiply) => this.Sequence()
        .AppendCallback(() => PrepareBanner(tooltipToShow))
        .AppendInterval(ShowingTipDurationInSeconds)
        .Append(BannerTooltipGroup.MoveLocalXTo(0, ShowingTipDurationInSeconds))
        .AppendInterval(StandTipDurationInSeconds * tipStandDurationMultiply)
        .Append(BannerTooltipGroup.FadeTo(0, FadingTimeInSeconds));

    public void ShowHideTipForSpecialDominoes(bool toShow) => TipForSpecialDominoesGO.SetActive(toShow);

    public void ShowHideInGameRulesButton(bool toShow) => RulesButtonGO.SetActive(toShow);

    /// <summary>
    /// The braces are part of each search text, so {POINTS} cannot match inside {EDGE_POINTS} or
    /// {MAX_POINTS}. A text without placeholders comes back as it was.
    /// </summary>
    public string ChangeVariablesAfterLocalize(string translation) => tooltipManager is null
        ? translation
        : translation
            .Replace("{EDGE_POINTS}", $"{tooltipManager.MultipleOfFiveScore}")
            .Replace("{MAX_POINTS}", $"{selectedGameTarget}")
            .Replace("{POINTS}", $"{tooltipManager.SpecialDominoesScore}");

    protected override void Start() => FixingPanelPosition();

    void ShowTip(FadeGroup tooltipToShow, Tooltip tipToShow)
    {
        lastTip = tipToShow;
        LocalizeBasicTooltip.Term = LocalizeEndOfRoundBasicTooltip.Term = TermOf(tipToShow);
        tooltipToShow.SetActive(true);
        // Starts from clear even if the panel was already visible, so each new tip fades in
        // afresh.
        tooltipToShow.Alpha = 0;
        tooltipToShow.FadeTo(1, FadingTimeInSeconds);
    }

    /// <summary>
    /// Undoes what the last banner left behind: it ended at x 0 with alpha 0, and perhaps with
    /// another height.
    /// </summary>
    void PrepareBanner(Tooltip tip)
    {
        var banner = BannerTooltipGroup.Node;
        banner.LocalPosition = new Vector3(originBeforeRoundTooltipLocalPos, 0);
        // Turn and start banners have set heights. Others, such as TargetReached, take the height
        // measured in Init, not that of the banner before them.
        banner.Height = tip switch
        {
            Tooltip.AnyPlayerTurn or Tooltip.AnyOpponentTurn => HeightTurnsTipInPixels,
            Tooltip.AnyStartGame => HeightBeforeStartTipInPixels,
            _ => originHeightBannerTipInPixels,
        };
        BannerTooltipGroup.Alpha = 1;
        LocalizeBannerTooltip.Term = TermOf(tip);
        banner.SetActive(true);
    }

    /// <summary>
    /// Replaces only y; the panel keeps the x it was laid out with.
    /// </summary>
    void FixingPanelPosition() =>
        BasicTooltip.Node.AnchoredPosition = BasicTooltip.Node.AnchoredPosition with { Y = BasicTooltipPosYForAndroid };
}
