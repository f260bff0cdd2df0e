namespace Tesserine.Game.Table;

/// <summary>The two hands and the bazaar, on the canvas that follows the camera.</summary>
public sealed class UI3DGameViewController : MatchComponent
{
    readonly List<DominoView> specialDomioesForAnimate = [];

    public required BazaarArea BazaarArea { get; init; }

    /// <summary>All that lies below the field, anchored to the bottom by its middle.</summary>
    public required Node PlayerArea { get; init; }

    /// <summary>All that lies above the field, anchored to the top by its middle.</summary>
    public required Node OpponentArea { get; init; }

    /// <summary>A domino let go at or below this mark is over the hand.</summary>
    public required Node PlayerAreaBorder { get; init; }

    public required Node PlayerDominoContainer { get; init; }
    public required Node OpponentDominoContainer { get; init; }
    public required Node BazzarDominoContainer { get; init; }

    /// <summary>Where the hands are laid open at the end of a round.</summary>
    public required Node PlayerHandEndGamePoint { get; init; }

    public required Node OpponentHandEndGamePoint { get; init; }

    public bool BazzarIsOpened => BazaarArea.IsShowed;

    public event Action<bool> ShowHideBazaar = delegate { };

    public Node ContainerOf(WhoseMove side) =>
        side == WhoseMove.PlayerMove ? PlayerDominoContainer : OpponentDominoContainer;

    public float GetPlayerAreaBorderYPosition() => PlayerArea.AnchoredPosition.Y + PlayerArea.Height / 2;

    public float GetOpponentAreaBorderYPosition() => OpponentArea.AnchoredPosition.Y - OpponentArea.Height / 2;

    public void OpenCloseBazaar(bool toOpenBazzar)
    {
        if (toOpenBazzar == BazaarArea.IsOpening) return;
        if (toOpenBazzar) BazaarArea.ShowBazaarArea();
        else BazaarArea.HideBazaarArea();
        ShowHideBazaar(toOpenBazzar);
    }

    /// <summary>Completes when the bazaar stands open.</summary>
    public async Flow OpeninigBazaarForAI()
    {
        OpenCloseBazaar(true);
        if (!BazzarIsOpened) await Wait.Until(() => BazzarIsOpened);
    }

    protected override void OnCreate()
    {
        DominoController.PlayerTookedDominoInHand += FixPlayerDominoContainerScale;
        DominoController.OpponentTookedDominoInHand += FixOpponentDominoContainerScale;
        DominoController.DominoCompletelyPlacedOnGameField += _ =>
        {
            FixPlayerDominoContainerScale();
            FixOpponentDominoContainerScale();
        };
        StateManager.InGameState += () => OpenCloseBazaar(false);
        GameController.TooltipManager.RequiresSpecialDominoLighting += CheckToNeedAnimatePlayerSpesialDominoes;
        StateManager.StartedGame += (_, _, _) =>
        {
            StopFlows();
            BazaarArea.FastHideBazaarArea();
            CheckToNeedAnimatePlayerSpesialDominoes(false);
        };
    }

    /// <summary>A hand of more than seven shrinks to the width of seven.</summary>
    static void Fit(Node hand) => hand.Scaled(
        (float)Constants.START_DOMINO_COUNT / Math.Max(Constants.START_DOMINO_COUNT, hand.Children.Count));

    void FixPlayerDominoContainerScale() => Fit(PlayerDominoContainer);

    void FixOpponentDominoContainerScale() => Fit(OpponentDominoContainer);

    void CheckToNeedAnimatePlayerSpesialDominoes(bool toAnimate)
    {
        if (toAnimate)
        {
            foreach (var domino in DominoController.PlayerDominoes.Where(domino => domino.Values.IsSpecial()))
            {
                domino.DominoView.StartScaleAnimation();
                specialDomioesForAnimate.Add(domino.DominoView);
            }

            return;
        }

        specialDomioesForAnimate.ForEach(view => view.StopScaleAnimation());
        specialDomioesForAnimate.Clear();
    }
}
