namespace Tesserine.Game.Table;

/// <summary>
/// Turns touches on dominoes into a move: pick up, drag, and on release put back, play, or ask for a place.
/// </summary>
public sealed class PlayerInputController : MatchComponent
{
    /// <summary>Seconds that <see cref="DominoGrabSpeed"/> is applied for in one frame.</summary>
    const float FollowStep = 0.02f;

    Domino? currentDominoTaken, answer;
    Vector3 dominoStartGrabLocalPosition;
    double startedMoveTime;

    /// <summary>
    /// The side to move is known while the opening banners run, but the turn is handed over only after them; a move
    /// made before that would end a turn that had not begun, and the computer would then move twice.
    /// </summary>
    public bool TurnIsHandedOver { get; private set; }

    /// <summary>World units that a held domino floats above the hand, along the pointer's ray.</summary>
    public required float DominoHoldHeightInMetresFromFieldToCamera { get; init; }

    public required int DominoGrabSpeed { get; init; }

    /// <summary>A shorter press on a domino in hand is a tap, which plays it.</summary>
    public required float TimeToHoldInSeconds { get; init; }

    /// <summary>World units. A domino dropped this near to a place goes there without a question.</summary>
    public required float NeededDistanceToDoNearestMove { get; init; }

    /// <summary>True while the player must tap a hint.</summary>
    public bool PlayerChoosesMove { get; private set; }

    Camera MainCamera => CameraController.Camera;

    public event Action<Domino> PlayerStartedMove = delegate { };
    public event Action<Domino> PlayerInChoosesMove = delegate { };

    /// <summary>A held domino was let go: true when it was played.</summary>
    public event Action<Domino, bool> PlayerEndedMove = delegate { };

    public void SubscribeToDominoEnvents(Domino domino)
    {
        domino.PlayerClickedToDomino += OnClickToDominoEvent;
        domino.PlayerReleasedDomino += OnReleaseDominoEvent;
    }

    public void UnsubscribeToDominoEnvents(Domino domino)
    {
        domino.PlayerClickedToDomino -= OnClickToDominoEvent;
        domino.PlayerReleasedDomino -= OnReleaseDominoEvent;
    }

    protected override void OnCreate()
    {
        StateManager.StartedGame += (_, _, _) =>
        {
            StopFlows();
            TurnIsHandedOver = false;
            if (currentDominoTaken is not null) EndMove(placed: false);
        };
        MoveManager.MoveEnded += (_, _) => TurnIsHandedOver = true;
    }

    protected override void Update()
    {
        if (App.Input.BackKeyReleased && !GameController.UiGameViewController.IsLoadingAdWindowOpen())
            StateManager.BackButtonPressed();
    }

    protected override void LateUpdate()
    {
        if (currentDominoTaken is not { IsInMove: true, Node: var held }) return;
        var ray = MainCamera.ScreenPointToRay(Vector2.Clamp(App.Input.PointerPosition, Vector2.Zero, Screen.Size));
        float toHandPlane = (UI3DCanvas.PlayerDominoContainer.Position.Y - ray.Origin.Y) / ray.Direction.Y;
        var target = ray.PointAt(toHandPlane - DominoHoldHeightInMetresFromFieldToCamera);
        held.Position = Vector3.Lerp(held.Position, target, Math.Clamp(FollowStep * DominoGrabSpeed, 0, 1));
        MoveManager.UpdateCurrentMove(held.Position);
    }

    void OnClickToDominoEvent(Domino domino)
    {
        if (MoveManager.WhoMoveNow != WhoseMove.PlayerMove || !TurnIsHandedOver) return;
        if (DominoController.OpponentDominoes.Contains(domino)) return;

        bool isInBazaar = DominoController.BazaarDominoes.Contains(domino);
        switch (StateManager.CurrentGameState)
        {
            case GameState.PlayerNoMoreMoves when isInBazaar:
                DominoController.TakeDominoFromBazaar(domino, WhoseMove.PlayerMove);
                break;
            // The bazaar's dominoes can still be touched while it slides away.
            case GameState.InGame when !isInBazaar:
                if (PlayerChoosesMove) answer = domino;
                else PlayerStartingMove(domino);
                break;
        }
    }

    void PlayerStartingMove(Domino domino)
    {
        currentDominoTaken = domino;
        domino.DominoView.StopAnimations();
        UI3DCanvas.PlayerDominoContainer.Get<Layout>()!.Arrange();
        dominoStartGrabLocalPosition = domino.Node.LocalPosition with { Z = 0 };
        domino.SetInMoveDominoState(true);
        domino.DominoView.ShowAsTablePiece();
        startedMoveTime = App.Elapsed;
        PlayerStartedMove(domino);
    }

    void OnReleaseDominoEvent(Domino domino)
    {
        if (domino == currentDominoTaken && !PlayerChoosesMove) Release(domino).Forget();
    }

    async Flow Release(Domino domino)
    {
        float borderY = MainCamera.WorldToScreenPoint(UI3DCanvas.PlayerAreaBorder.Position).Y;
        bool isOverHand = App.Input.PointerPosition.Y <= borderY;
        bool isPlayed = !(isOverHand && App.Elapsed - startedMoveTime > TimeToHoldInSeconds);
        if (isPlayed && MoveManager.GetAvailableMovesForTakenDomino().Count >= 2)
        {
            if (MoveManager.DistanceToNearestMove < NeededDistanceToDoNearestMove)
                MoveManager.UpdateCurrentMove(domino.Node.Position);
            else
                isPlayed = await LetPlayerChoose(domino);
        }

        if (isPlayed) MoveManager.DoMove(domino, WhoseMove.PlayerMove).Forget();
        else domino.DominoView.ReturnToHand(dominoStartGrabLocalPosition, domino.DominoView.OriginLocalScale.X);
        EndMove(isPlayed);
    }

    /// <summary>
    /// True when a hint was tapped, which is then the current end; a tap on any other domino cancels. The domino
    /// waits where it was let go.
    /// </summary>
    async Flow<bool> LetPlayerChoose(Domino domino)
    {
        PlayerChoosesMove = true;
        PlayerInChoosesMove(domino);
        await Wait.Until(() => answer is not null);

        bool isChosen = GameController.TransparentDominoManager.IsTransparentDomino(answer!);
        if (isChosen) MoveManager.UpdateCurrentMove(answer!.Node.Position);
        else DominoController.ChangeDominoesCurrentAvailableStatus(MoveManager.WhoMoveNow);
        return isChosen;
    }

    void EndMove(bool placed)
    {
        var domino = currentDominoTaken!;
        (currentDominoTaken, answer, PlayerChoosesMove) = (null, null, false);
        PlayerEndedMove(domino, placed);
    }
}
