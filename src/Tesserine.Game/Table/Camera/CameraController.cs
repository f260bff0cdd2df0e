namespace Tesserine.Game.Table;

/// <summary>
/// Keeps the lines of play in view: after each landing it slides to their middle and rises until they fit.
/// </summary>
public sealed partial class CameraController : MatchComponent
{
    /// <summary>
    /// World units that the camera moves aside at the end of a round, to clear the table for the hands.
    /// </summary>
    const float MoveAwayDistance = 7;

    /// <summary>World units by which the background lies below the dominoes.</summary>
    const float BackgroundDepth = 0.02f;

    /// <summary>
    /// World units of further offset for each multiple of the starting height that the camera has risen.
    /// </summary>
    public const float OffsetPerHeight = 0.2f;

    CurrentCameraSettings cameraSettings = new();
    Vector3 originCameraPosition;
    Bounds tableBounds, boundsWithHints;

    /// <summary>Seconds of the centring slide.</summary>
    public required float CameraSpeedDuration { get; init; }

    /// <summary>World units a second.</summary>
    public required float CameraMoveUpSpeed { get; init; }

    /// <summary>Lines may bend from 80% of this height on.</summary>
    public required float HighCameraHeight { get; init; }

    public required int StartPercentageFromScreenToMoveUpCamera { get; init; }
    public required Camera Camera { get; init; }
    public required Canvas BackgroundCanvas { get; init; }

    public bool CameraIsMoving { get; private set; }
    public bool CameraNearHighPosition => Position.Y >= 0.8f * HighCameraHeight;

    /// <summary>How much of the screen's width the lines and their next places took up when last measured.</summary>
    public float DominoBoundsPercentageForX { get; private set; }

    /// <summary>The same for the field's height.</summary>
    public float DominoBoundsPercentageForY { get; private set; }

    Vector3 Position
    {
        get => Camera.Node.Position;
        set
        {
            Camera.Node.Position = value;
            BackgroundCanvas.PlaneDistance = value.Y + BackgroundDepth;
        }
    }

    public Vector3 GetCameraPosition() => Position;

    public CurrentCameraSettings GetCameraSettings() => cameraSettings;

    protected override void OnCreate()
    {
        Position = originCameraPosition = Position;
        DominoController.DominoCompletelyPlacedOnGameField += _ => FollowLines().Forget();
        StateManager.StartedGame += (startWithLoading, _, _) => OnStartedGame(startWithLoading);
        StateManager.EndedRoundOrGame += (_, _) => MovingCameraAway().Forget();
    }

    void OnStartedGame(bool startWithLoading)
    {
        StopFlows();
        Camera.KillTweens();
        CameraIsMoving = false;
        if (startWithLoading && SavedMatch is { DominoesInGameField.Count: > 0 } save)
            ApplyCameraSettings(save.CameraSettings with { });
        else
            ReturnCameraPositionToDefaults();
    }

    void ApplyCameraSettings(CurrentCameraSettings settings) =>
        Position = (cameraSettings = settings).CurrentCameraPosition;

    void ReturnCameraPositionToDefaults() => ApplyCameraSettings(new CurrentCameraSettings
    {
        CurrentCameraPosition = originCameraPosition,
        // The field lies between the hands rather than in the middle of the screen.
        CameraOffcet =
            (originCameraPosition - GameController.GameFieldCanvas.GetCenterOfGameGlobalPosition()) with { Y = 0 },
        CurrentCameraMoveUpStep = CameraMoveUpSpeed,
        CurrentPercentageFromScreen = StartPercentageFromScreenToMoveUpCamera,
    });

    async Flow FollowLines()
    {
        Log.Info("OnDominoCompletelyPlacedOnGameField");
        CameraIsMoving = true;
        CalculateGameFieldDominoesBounds();
        await MoveCameraToCenteringPoint();
        if (CheckToNeedMoveUpCamera()) await MoveUpCamera();
        cameraSettings.CurrentCameraPosition = Position;
        CameraIsMoving = false;
    }

    Tween MoveCameraToCenteringPoint()
    {
        Vector3 offset = cameraSettings.CameraOffcet;
        var point = tableBounds.Center with { X = boundsWithHints.Center.X }
            + offset + offset.Normalized() * GetFixOffcetMagnitude();
        cameraSettings.CurrentCameraCenteringPoint = point;
        return Camera.MoveTo(point with { Y = Position.Y }, CameraSpeedDuration);
    }

    float GetFixOffcetMagnitude() => (Position.Y / originCameraPosition.Y - 1) * OffsetPerHeight;

    async Flow MoveUpCamera()
    {
        bool isRising = true;
        while (isRising)
        {
            Position += Vector3.UnitY * CameraMoveUpSpeed * Time.Delta;
            CalculateGameFieldDominoesBounds();
            isRising = CheckToNeedMoveUpCamera();
            await Wait.NextFrame();
        }
    }

    bool CheckToNeedMoveUpCamera() =>
        Math.Max(DominoBoundsPercentageForX, DominoBoundsPercentageForY) >= cameraSettings.CurrentPercentageFromScreen;

    void CalculateGameFieldDominoesBounds()
    {
        var hints =
            GameController.TransparentDominoManager.GetHorizontalTransparentDominoes(MoveManager.GetAvailableMoves());
        tableBounds = BoundsOf(DominoController.GameFieldDominoes);
        boundsWithHints = tableBounds.Including(BoundsOf(hints));

        var (centre, reach) = (boundsWithHints.Center, boundsWithHints.Extents with { Y = 0 });
        var size = Vector3.Abs(Camera.WorldToScreenPoint(centre + reach) - Camera.WorldToScreenPoint(centre - reach));
        DominoBoundsPercentageForX = size.X / Screen.Width * 100;
        DominoBoundsPercentageForY = size.Y / GameController.GameFieldCanvas.GetGameFieldHightInPixels() * 100;

        static Bounds BoundsOf(IEnumerable<Domino> dominoes) =>
            dominoes.Select(domino => domino.DominoView.DominoMeshRend.Bounds)
                .Aggregate((all, one) => all.Including(one));
    }

    async Flow MovingCameraAway()
    {
        await Wait.While(() => CameraIsMoving);
        CameraIsMoving = true;
        await Camera.MoveTo(Position - Vector3.UnitX * MoveAwayDistance, 1.5f * CameraSpeedDuration);
        CameraIsMoving = false;
    }
}
