/*
 * Tracks the dominoes in four lists, one for each place, and marks which of the player's can be
 * played. OnCreate ties it to the rest of the match: StartedGame leads to a new deal, which fills
 * the lists, and MoveEnded leads to MarkPlayable, which compares the player's hand with the open
 * ends. DominoPlacedOnGameField moves a landed domino from its hand to the table. Other parts read
 * the lists through read-only properties and the find methods.
 */
namespace Tesserine.Game.Match;

/// <summary>Owns the 28 dominoes and knows where each is: in a hand, in the bazaar or on the table.</summary>
public sealed partial class DominoController : MatchComponent
{
    readonly List<Domino> playerDominoes = [], opponentDominoes = [], bazaarDominoes = [], dominoesInGameField = [];
    /// <summary>
    /// Empty until the first deal, so FindDominoInGame returns null before then.
    /// </summary>
    List<Domino> allDominoesInGame = [];
    /// <summary>
    /// Null until a spinner is first placed; kept so that Redrawing can destroy the group before
    /// the next deal.
    /// </summary>
    Node? spinnerDummyColliders;

    public required DominoGenerator DominoGenerator { get; init; }
    public required Node GameFieldDominoContainer { get; init; }

    public Node PlayerDominoContainer => UI3DCanvas.PlayerDominoContainer;
    public Node OpponentDominoContainer => UI3DCanvas.OpponentDominoContainer;
    public TransparentDominoManager TransparentDominoManager => GameController.TransparentDominoManager;

    // A domino in flight still counts where it came from.
    public IReadOnlyList<Domino> PlayerDominoes => playerDominoes;
    public IReadOnlyList<Domino> OpponentDominoes => opponentDominoes;
    public IReadOnlyList<Domino> BazaarDominoes => bazaarDominoes;
    public IReadOnlyList<Domino> GameFieldDominoes => dominoesInGameField;

    /// <summary>
    /// The empty delegates let these events be raised without a null check when nobody listens.
    /// </summary>
    public event Action PlayerTookedDominoInHand = delegate { };
    public event Action OpponentTookedDominoInHand = delegate { };
    public event Action<Domino> DominoCompletelyPlacedOnGameField = delegate { };

    /// <summary>
    /// Hands out the live list, not a copy. A caller that draws or places dominoes while looping
    /// over it must copy it first, since changing a list breaks its enumeration.
    /// </summary>
    public IReadOnlyList<Domino> HandOf(WhoseMove side) =>
        side == WhoseMove.PlayerMove ? playerDominoes : opponentDominoes;

    public Domino? FindDominoInGame(DominoValues values) => Find(allDominoesInGame, values);

    public Domino? GetOpponentDominoForDominoValues(DominoValues values) => Find(opponentDominoes, values);

    public Domino? GetDominoFromBazaar(DominoValues values) => Find(bazaarDominoes, values);

    public bool IsThereASpecialDominoesInThePlayerHand() => playerDominoes.Exists(domino => domino.Values.IsSpecial());

    public bool CheckBazaarIsEmpty() => bazaarDominoes.Count == 0;

    /// <summary>Books a domino that has landed.</summary>
    public void DominoPlacedOnGameField(Domino placedDomino)
    {
        // The placed domino is still in its hand here, so it is passed as the exception to keep it
        // from being greyed out with the others.
        SetAllPlayerDominoesTemporaryNotAvailable(placedDomino);
        // The side that played need not be known, as removing a domino that a list lacks does
        // nothing.
        playerDominoes.Remove(placedDomino);
        opponentDominoes.Remove(placedDomino);
        dominoesInGameField.Add(placedDomino);
        placedDomino.DominoView.ChangeDominoGOParent(GameFieldDominoContainer);
        // Raised last, so listeners see the domino on the table and in neither hand.
        DominoCompletelyPlacedOnGameField(placedDomino);
    }

    /// <summary>On the player's turn, greys out what cannot be played, and says so if that is everything.</summary>
    public void ChangeDominoesCurrentAvailableStatus(WhoseMove whoMoveNow) =>
        MarkPlayable(whoMoveNow, reportsNone: true);

    public void SetDominoAvailable(Domino domino) => domino.DominoView.ChangeAvailable(true);

    /// <summary>
    /// Without an exception the whole hand is greyed out. The marks last until MarkPlayable judges
    /// the hand again or Redrawing resets the set.
    /// </summary>
    public void SetAllPlayerDominoesTemporaryNotAvailable(Domino? except = null)
    {
        foreach (var domino in playerDominoes)
            if (domino != except) domino.DominoView.ChangeAvailable(false);
    }

    protected override void OnCreate()
    {
        // Of the three flags only the first matters here: true restores the suspended match, false
        // deals a new one.
        StateManager.StartedGame += (startWithLoading, _, _) => StartRound(startWithLoading);
        StateManager.InGameState += () => DrawingDominoesIsFinished = false;
        PlayerInput.PlayerStartedMove += taken => taken.DominoView.SwitchShadow(true);
        PlayerInput.PlayerInChoosesMove += SetAllPlayerDominoesTemporaryNotAvailable;
        MoveManager.MoveEnded += (whoMoveNow, _) => MoveManager_OnMoveEnded(whoMoveNow, reportsNone: true);
        // The group becomes a child of the spinner's node, so it follows the spinner.
        MoveManager.SpinerPlaced += spinner =>
            spinnerDummyColliders = DominoGenerator.GenerateDummyCollidersGroup(spinner.Node);
        GameController.CustomizationController.SetNewDominoSkin += ShopController_OnSetNewDominoSkin;
        UI3DCanvas.ShowHideBazaar += isOpen => UI3DGameView_OnShowHideBazaar(isOpen).Forget();
    }

    /// <summary>
    /// Gives null when nothing matches, which GetSpecifiedDomino relies on for its random fallback.
    /// </summary>
    static Domino? Find(List<Domino> dominoes, DominoValues values) => dominoes.Find(domino => domino.Values == values);

    bool Fits(Domino domino) => domino.Values.IsContains(MoveManager.GetAvailablesMoveValues());

    void ApplyCurrentSkinInAllDominoes() => allDominoesInGame.ForEach(domino => domino.DominoView.ApplySkin());

    void MoveManager_OnMoveEnded(WhoseMove whoMoveNow, bool reportsNone)
    {
        // Any domino may open a round.
        if (!MoveManager.ThisIsFirstMove) MarkPlayable(whoMoveNow, reportsNone);
    }

    void ShopController_OnSetNewDominoSkin()
    {
        ApplyCurrentSkinInAllDominoes();
        // The turn has said already whether nothing fits; saying it again would open a second draw or pass.
        MoveManager_OnMoveEnded(MoveManager.WhoMoveNow, reportsNone: false);
    }

    /// <summary>
    /// On the opponent's turn the marks stay as they are. With 3 and 5 open, 5-1 is available and
    /// 2-4 is greyed out. If nothing fits and reportsNone is set, the change to PlayerNoMoreMoves
    /// waits for the next frame.
    /// </summary>
    void MarkPlayable(WhoseMove whoMoveNow, bool reportsNone)
    {
        if (whoMoveNow != WhoseMove.PlayerMove) return;
        foreach (var domino in playerDominoes) domino.DominoView.ChangeAvailable(Fits(domino));
        if (reportsNone && !playerDominoes.Exists(Fits))
            StateManager.ChangeGameStateInNextFrame(GameState.PlayerNoMoreMoves).Forget();
    }
}
