namespace Tesserine.Game.Match;

/// <summary>
/// One piece: its values, where it stands in play, and its touches. It decides nothing about the rules.
/// </summary>
public sealed class Domino : Component
{
    PlayerInputController? playerInputController;

    public required DominoView DominoView { get; init; }
    public required BoxCollider Collider { get; init; }

    public DominoValues Values { get; private set; }

    /// <summary>Whether it was given two equal values.</summary>
    public bool IsDouble { get; private set; }

    /// <summary>Once it is laid: the value that stays open, and the one that touches the line.</summary>
    public int FreeEdge { get; private set; }

    public int UsedEdge { get; private set; }

    /// <summary>Whether the player may touch it now.</summary>
    public bool IsReadyToUse { get; private set; }

    /// <summary>Whether the player is dragging it.</summary>
    public bool IsInMove { get; private set; }

    public bool IsSpinner { get; private set; }
    public bool IsPlacedOnGameField { get; private set; }
    public Move PlacedMove { get; private set; }

    public event Action<Domino> PlayerClickedToDomino = delegate { };
    public event Action<Domino> PlayerReleasedDomino = delegate { };

    public void SetInit(
        DominoController dominoController, DominoSkinController skinController, PlayerInputController playerInput)
    {
        SetPlayerInputController(playerInput);
        DominoView.SetInit(dominoController, skinController);
    }

    public void SetPlayerInputController(PlayerInputController playerInput) =>
        (playerInputController = playerInput).SubscribeToDominoEnvents(this);

    public void SetValues(int dominoValueOne, int dominoValueTwo)
    {
        Values = new DominoValues(dominoValueOne, dominoValueTwo);
        Node.Name = $"Domino {dominoValueOne}-{dominoValueTwo}";
        IsDouble = dominoValueOne == dominoValueTwo;
    }

    public void ChangeReadyStateTo(bool isReady) => IsReadyToUse = isReady;

    public void SetInMoveDominoState(bool isInMove) => IsInMove = isInMove;

    public void SetSpinner(bool isSpinner) => IsSpinner = isSpinner;

    public void SetPlacedMove(Move placedMove)
    {
        (PlacedMove, IsPlacedOnGameField) = (placedMove, true);
        SetFreeEdge(placedMove.ValueCanBe);
    }

    /// <summary>Sets both edges from the value that it is joined by.</summary>
    public void SetFreeEdge(int joinedValue) => (UsedEdge, FreeEdge) =
        joinedValue == Values.ValueOne ? (Values.ValueOne, Values.ValueTwo) : (Values.ValueTwo, Values.ValueOne);

    public void SetPlaced(bool toPlaced)
    {
        IsPlacedOnGameField = toPlaced;
        if (!toPlaced) PlacedMove = default;
    }

    protected override void OnCreate()
    {
        Collider.Pressed += OnPressed;
        Collider.Released += OnReleased;
    }

    protected override void OnDestroy() => playerInputController?.UnsubscribeToDominoEnvents(this);

    void OnPressed()
    {
        if ((IsReadyToUse || playerInputController!.PlayerChoosesMove) && !Utils.IsPointerOverUIObject())
            PlayerClickedToDomino(this);
    }

    void OnReleased()
    {
        if (!IsReadyToUse) return;
        if (IsInMove) (IsReadyToUse, IsInMove) = (false, false);
        PlayerReleasedDomino(this);
    }
}
