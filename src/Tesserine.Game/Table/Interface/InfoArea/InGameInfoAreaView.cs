/*
 * Fills and repaints the two sides' panels, sending each change to all panels of a side so that
 * the one at the table and the one by the end-game windows agree. ShowGameInfoData sets names,
 * badges and the match's terms; the highlight and the winner's look are then changed separately,
 * with PanelsOf turning a side into its panels. Start must run before the letters of the last
 * domino are shown, because it records where they belong.
 */
namespace Tesserine.Game.Table;

/// <summary>What stands around the table: both sides' panels, the match's terms and the messages of a round.</summary>
public sealed partial class InGameInfoAreaView : Component
{
    /// <summary>A side has one panel at the table and one beside the end-game windows.</summary>
    public required IReadOnlyList<PlayerInfoFieldView> PlayerInfoFieldsView { get; init; }

    public required IReadOnlyList<PlayerInfoFieldView> OpponentInfoFieldsView { get; init; }
    public required Node PlayerInfoPanelRect { get; init; }
    public required Node OpponentInfoPanelRect { get; init; }

    /// <summary>The anchored y of the player's panel.</summary>
    public required float PlayerInfoPosYForAndroid { get; init; }

    public required Label TargetText { get; init; }
    public required Label RewardText { get; init; }
    public required Label GameModeTextLocalize { get; init; }
    public required string ClassicDominoTermForLocalize { get; init; }
    public required string BlockDominoesTermForLocalize { get; init; }
    public required string AllFivesTermForLocalize { get; init; }
    public required IReadOnlyList<Badge> AllBadgesInGame { get; init; }

    /// <summary>The lowest badge id that the opponent may wear.</summary>
    public required int BadgeStartIndexForAI { get; init; }

    /// <summary>
    /// Null until ShowGameInfoData runs; the win window takes the winner's picture from here.
    /// </summary>
    public Sprite? PlayerAvatar { get; private set; }

    /// <param name="opponentBadgeID">The empty text draws one at random.</param>
    public void ShowGameInfoData(
        int playerBadgeID,
        string playerName,
        string opponentName,
        string opponentBadgeID,
        int currentGameTarget,
        int currentGameReward,
        GameMode currentGameMode)
    {
        // Next excludes its upper bound: with a start of 5 and 20 badges it draws an id from 5 to
        // 19. An id passed in must be a number, or int.Parse throws.
        int opponentBadge = opponentBadgeID == ""
            ? App.DecorRandom.Next(BadgeStartIndexForAI, AllBadgesInGame.Count)
            : int.Parse(opponentBadgeID);
        Introduce(PlayerInfoFieldsView, PlayerAvatar = GetBadgeSprite(playerBadgeID), playerName);
        Introduce(OpponentInfoFieldsView, GetBadgeSprite(opponentBadge), opponentName);

        TargetText.Text = $"{currentGameTarget}";
        RewardText.Text = $"{currentGameReward}";
        ShowGameModeText(currentGameMode);
        HideAllInGameBanners();
    }

    /// <summary>
    /// For Nobody, PanelsOf is empty and nothing is painted. The winner's look stays until
    /// ShowOriginInfoPlayersFields resets it.
    /// </summary>
    public void ShowWinnerInfoField(WhoseMove whoWin)
    {
        foreach (var panel in PanelsOf(whoWin)) panel.SetWinnerFieldImage();
    }

    public void ShowOriginInfoPlayersFields()
    {
        foreach (var panel in PlayerInfoFieldsView.Concat(OpponentInfoFieldsView)) panel.ResetWinnerFieldImage();
    }

    /// <summary>Highlights the side to move and shades the other; with nobody to move, neither.</summary>
    public void ShowHideShadingPanelForNonMovingPlayer(WhoseMove whoseMove)
    {
        foreach (var panel in PlayerInfoFieldsView.Concat(OpponentInfoFieldsView))
        {
            // Nobody needs its own branch: PanelsOf would give an empty list, no panel would be
            // found in it, and all of them would be shaded.
            if (whoseMove == WhoseMove.Nobody) panel.SetOriginStateOfPlayerPanel();
            else panel.ToHighlightPlayerPanel(PanelsOf(whoseMove).Contains(panel));
        }
    }

    protected override void Start()
    {
        SaveDominoWordPositions();
        FixingPanelPosition();
    }

    static void Introduce(IEnumerable<PlayerInfoFieldView> panels, Sprite avatar, string name)
    {
        foreach (var panel in panels)
        {
            panel.SetAvatarSprite(avatar);
            panel.SetPlayerName(name);
        }
    }

    IReadOnlyList<PlayerInfoFieldView> PanelsOf(WhoseMove side) => side switch
    {
        WhoseMove.PlayerMove => PlayerInfoFieldsView,
        WhoseMove.OpponentMove => OpponentInfoFieldsView,
        _ => [],
    };

    Sprite GetBadgeSprite(int badgeId) => Badge.SpriteOf(AllBadgesInGame, badgeId);

    /// <summary>
    /// An unlisted mode assigns the term to itself and so leaves the text as it was.
    /// </summary>
    void ShowGameModeText(GameMode mode) => GameModeTextLocalize.Term = mode switch
    {
        GameMode.ClassicDomino => ClassicDominoTermForLocalize,
        GameMode.BlockDominoes => BlockDominoesTermForLocalize,
        GameMode.AllFives => AllFivesTermForLocalize,
        _ => GameModeTextLocalize.Term,
    };

    /// <summary>
    /// Changes only y and keeps x. ShowLastMoveWordDomino reads this panel's position, so the
    /// player's letters start from the new place.
    /// </summary>
    void FixingPanelPosition() =>
        PlayerInfoPanelRect.AnchoredPosition =
            PlayerInfoPanelRect.AnchoredPosition with { Y = PlayerInfoPosYForAndroid };
}
