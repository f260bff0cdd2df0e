/*
 * Lays out a round by moving dominoes from one shared stock into the hands, the bazaar and the
 * table. StartRound hides the set and leaves the rest to DealOrRestore, which makes the dominoes
 * the first time and then deals afresh or follows the save. Both ways begin with Redrawing, which
 * refills the stock. GetRandomDomino and GetSpecifiedDomino then take dominoes out of it, and the
 * DrawDominoTo methods book each one through Put.
 */
namespace Tesserine.Game.Match;

// The start of a round: a deal, scripted or by chance, or the dominoes of a suspended match.
public sealed partial class DominoController
{
    /// <summary>
    /// The stock of the current deal. A fresh deal empties it; after a restore it keeps whatever
    /// the save does not name, still hidden by StartRound.
    /// </summary>
    readonly List<Domino> startDrawDominoes = [];
    Vector3 playerContainerOrigin, opponentContainerOrigin;

    /// <summary>Deals the whole set into the two hands.</summary>
    public bool DrawingAllDominoesForDebug { get; init; }

    /// <summary>True between the deal and the start of play later in the same frame.</summary>
    public bool DrawingDominoesIsFinished { get; private set; }

    /// <summary>A hand must hold a double, but neither all seven of them nor all seven of one value.</summary>
    public static bool ComplianceWithRulesDrawing(IReadOnlyCollection<DominoValues> hand) =>
        hand.Count(values => values.IsDouble()) is > 0 and not Constants.START_DOMINO_COUNT
        && Enumerable.Range(0, Constants.MAX_DOMINO_VALUE + 1)
            .All(value => hand.Count(values => values.IsContains(value)) != Constants.START_DOMINO_COUNT);

    /// <summary>
    /// Redrawing puts both containers back to these positions, so they must be read before the
    /// first deal.
    /// </summary>
    protected override void Start()
    {
        playerContainerOrigin = PlayerDominoContainer.LocalPosition;
        opponentContainerOrigin = OpponentDominoContainer.LocalPosition;
    }

    /// <summary>
    /// Returns before anything is dealt, because the flow is not awaited. Until it ends,
    /// DrawingDominoesIsFinished stays false and the set stays hidden; Put shows each domino again.
    /// </summary>
    void StartRound(bool startWithLoading)
    {
        DrawingDominoesIsFinished = false;
        foreach (var domino in allDominoesInGame)
        {
            // A flight that a restart cuts short would land in the new deal.
            domino.DominoView.StopAnimations();
            domino.SetActive(false);
        }

        DealOrRestore(startWithLoading).Forget();
    }

    async Flow DealOrRestore(bool startWithLoading)
    {
        await Wait.NextFrame();
        // The set is made once and the same objects serve each later round, which is why Redrawing
        // has to undo what a round did to them.
        if (allDominoesInGame.Count == 0)
        {
            allDominoesInGame = DominoGenerator.GenerateAllDominoes();
            TransparentDominoManager.GenerateTransparentDominoes(DominoGenerator);
        }
        else
        {
            Log.Info("Redrawing!");
        }

        if (startWithLoading) LoadGameDominoDraw(SavedMatch);
        else StartGameDominoDraw();
        DrawingDominoesIsFinished = true;
    }

    /// <summary>
    /// Deals again and again until both hands obey the rules. With seven dominoes each, the other
    /// 14 of the 28 go to the bazaar in random order. A refused deal has already raised the events
    /// for dominoes taken in hand, so listeners hear them again for the next one.
    /// </summary>
    void StartGameDominoDraw()
    {
        Redrawing();
        if (GameData.ThisIsOneOfTheFirstPracticeRounds) DealPracticeHands();
        else DealHands(_ => GetRandomDomino(), _ => GetRandomDomino());
        while (startDrawDominoes.Count > 0) DrawDominoToBazaar(GetRandomDomino());
        if (CheckDrawingForRules()) return;

        Log.Info("Redrawing!");
        GameData.CheckIfThisFirstPracticeRounds();
        StartGameDominoDraw();
    }

    void DealPracticeHands()
    {
        int round = App.Settings.GetInt(PP.FIRST_PRACTICE_ROUNDS_PLAYED);
        var layouts = GameData.FirstRoundLayoutsInBlockDomino;
        DealHands(index => Scripted(layouts.PlayerDominoes, index), index => Scripted(layouts.OpponentDominoes, index));
        GameData.IncreaseFirstLayoutRounds();

        // An index past the end of the layout gives a random domino, so a layout of five leaves
        // two of seven to chance.
        Domino Scripted(FirstRoundLayouts[] hands, int index) =>
            hands[round].Layout.ElementAtOrDefault(index) is { } text
                ? GetSpecifiedDomino(FirstRoundLayouts.ParsingDominoValues(text))
                : GetRandomDomino();
    }

    /// <summary>
    /// The sides take turns at one stock, so a random pick for one can take a domino that the
    /// other's layout names later.
    /// </summary>
    void DealHands(Func<int, Domino> forPlayer, Func<int, Domino> forOpponent)
    {
        // Half the set each, 14 of 28, empties the stock and leaves none for the bazaar.
        int handSize = DrawingAllDominoesForDebug
            ? Constants.MAX_COUNT_DOMINOES_IN_SCENE / 2
            : Constants.START_DOMINO_COUNT;
        for (int i = 0; i < handSize; i++)
        {
            DrawDominoToPlayer(forPlayer(i));
            DrawDominoToOpponent(forOpponent(i));
        }
    }

    /// <summary>
    /// The hand 3-0 to 3-6 holds one double, yet it is refused because all seven contain a 3.
    /// </summary>
    bool CheckDrawingForRules() =>
        ComplianceWithRulesDrawing(GameData.ConvertListDominoToValues(playerDominoes))
        && ComplianceWithRulesDrawing(GameData.ConvertListDominoToValues(opponentDominoes));

    /// <summary>
    /// The saved hands are not checked against the dealing rules, and each list keeps its saved
    /// order.
    /// </summary>
    void LoadGameDominoDraw(SaveGameData save)
    {
        Redrawing();
        save.DominoesInPlayerHand.ForEach(values => DrawDominoToPlayer(GetSpecifiedDomino(values)));
        save.DominoesInOpponentHand.ForEach(values => DrawDominoToOpponent(GetSpecifiedDomino(values)));
        save.DominoesInGameField.ForEach(values => DrawDominoToGameField(GetSpecifiedDomino(values)));
        save.DominoesInBazaar.ForEach(values => DrawDominoToBazaar(GetSpecifiedDomino(values)));
    }

    /// <summary>Takes every domino back into the stock, as it was when it was made.</summary>
    void Redrawing()
    {
        List<Domino>[] places =
            [playerDominoes, opponentDominoes, dominoesInGameField, bazaarDominoes, startDrawDominoes];
        // The stock is cleared too, or leftovers of the last deal would be in it twice once the
        // whole set is added below.
        foreach (var place in places) place.Clear();
        foreach (var domino in allDominoesInGame)
        {
            SetDominoAvailable(domino);
            domino.SetInMoveDominoState(false);
            domino.SetSpinner(false);
            domino.SetPlaced(false);
            domino.DominoView.ChangeDominoGOParent(DominoGenerator.BazarArea);
            startDrawDominoes.Add(domino);
        }

        PlayerDominoContainer.LocalPosition = playerContainerOrigin;
        OpponentDominoContainer.LocalPosition = opponentContainerOrigin;
        spinnerDummyColliders?.Destroy();
        TransparentDominoManager.Redrawing();
        UI3DCanvas.BazaarArea.EnableDisableGridLayout(true);
    }

    Domino GetRandomDomino() => TakeFromStock(App.Random.Pick(startDrawDominoes));

    /// <summary>
    /// Falls back to a random domino when the wanted one has already left the stock.
    /// </summary>
    Domino GetSpecifiedDomino(DominoValues values) =>
        TakeFromStock(Find(startDrawDominoes, values) ?? App.Random.Pick(startDrawDominoes));

    /// <summary>
    /// Removal here keeps a domino from being dealt to two places.
    /// </summary>
    Domino TakeFromStock(Domino domino)
    {
        startDrawDominoes.Remove(domino);
        return domino;
    }

    /// <summary>
    /// The shadow stays off in the hand until PlayerStartedMove switches it on. The event comes
    /// after Put, so listeners find the domino in PlayerDominoes.
    /// </summary>
    void DrawDominoToPlayer(Domino domino)
    {
        Put(domino, playerDominoes, PlayerDominoContainer, isLarge: true, isReady: true).SwitchShadow(false);
        PlayerTookedDominoInHand();
    }

    void DrawDominoToOpponent(Domino domino)
    {
        Put(domino, opponentDominoes, OpponentDominoContainer, isLarge: false, isReady: false);
        OpponentTookedDominoInHand();
    }

    void DrawDominoToBazaar(Domino domino)
    {
        var view = Put(domino, bazaarDominoes, UI3DCanvas.BazzarDominoContainer, isLarge: true, isReady: true);
        view.SwitchShadow(true);
        view.RotateDominoOn180(toOrigin: false);
    }

    void DrawDominoToGameField(Domino domino) =>
        Put(domino, dominoesInGameField, GameFieldDominoContainer, isLarge: true, isReady: false).SwitchShadow(true);

    /// <summary>
    /// Only adds to the list given; the caller must already have taken the domino from the stock.
    /// </summary>
    static DominoView Put(Domino domino, List<Domino> list, Node container, bool isLarge, bool isReady)
    {
        list.Add(domino);
        domino.SetActive(true);
        domino.DominoView.ChangeDominoGOParent(container);
        domino.Node.MoveToFront();
        domino.DominoView.Switch3DModel(isLarge);
        domino.ChangeReadyStateTo(isReady);
        return domino.DominoView;
    }
}
