namespace Tesserine.Game.Menu;

/// <summary>
/// Flies the menu's camera. Every pose is given for the first location and shifted to the current one, and a new
/// move ends the one before it.
/// </summary>
public sealed class MainMenuCameraController : Component
{
    const int OpeningDelay = 400, MaxCountOfFrameToZoom = 200;

    /// <summary>A fit ends within this distance of its target, a zoom within this squared distance.</summary>
    const float Approximate = 0.05f;

    CameraPose origin;

    public required MenuSceneController MenuController { get; init; }
    public required Camera MenuCamera { get; init; }
    public required Vector3 StartCameraPos { get; init; }
    public required Vector3 StopCameraPos { get; init; }

    /// <summary>The fit stops short when the platform spans this much of the screen's width.</summary>
    public required float FillPercentage { get; init; }

    /// <summary>The share of the remaining way that a move covers in a second.</summary>
    public float CameraSpeedMultiplicator { get; init; } = 4;

    public required Bounds MetalayerStagePlatform { get; init; }
    public required MeshRenderer LightRays { get; init; }

    /// <summary>Seconds.</summary>
    public required float ChangeBackgroudColorDuration { get; init; }

    /// <summary>True from the start, because the opening move is about to begin.</summary>
    public bool CameraInZoomAnimation { get; private set; } = true;

    Node Eye => MenuCamera.Node;
    float StepShare => Math.Clamp(Time.Delta * CameraSpeedMultiplicator, 0, 1);

    public event Action ZoomCameraIsFinished = delegate { };

    public Vector3 GetCurrentOffcetCameraPos() => MenuController.MetaLayerController.GetCurrentMetaleerOffcet();

    public void ZoomInCameraToUpgradeStage(CameraPose cameraPos)
    {
        StopFlows();
        Zoom(cameraPos.Position + GetCurrentOffcetCameraPos(), cameraPos.Rotation).Forget();
    }

    public void ZoomOutCameraFromUpgradeStageToOrigin() => ZoomInCameraToUpgradeStage(origin);

    public void SetBackgroundDesignOfTheScene(DioramaSky sky)
    {
        MenuCamera.Tween("top", () => MenuCamera.BackgroundColor, it => MenuCamera.BackgroundColor = it,
            sky.Top, ChangeBackgroudColorDuration);
        MenuCamera.Tween("horizon", () => MenuCamera.HorizonColor ?? sky.Horizon, it => MenuCamera.HorizonColor = it,
            sky.Horizon, ChangeBackgroudColorDuration);
        LightRays.Material = sky.RaysMaterial;
        LightRays.Node.Position = GetCurrentOffcetCameraPos();
    }

    protected override void OnEnable() => MenuController.MetaLayerController.ChangeMetalayerSceneButtonPressed += Refit;

    protected override void OnDisable() =>
        MenuController.MetaLayerController.ChangeMetalayerSceneButtonPressed -= Refit;

    protected override void Start() => Open().Forget();

    async Flow Open()
    {
        Eye.Position = StartCameraPos + GetCurrentOffcetCameraPos();
        LightRays.SetActive(true);
        await Wait.Milliseconds(OpeningDelay);
        await Fit();
        origin = new CameraPose(Eye.Position - GetCurrentOffcetCameraPos(), Eye.Rotation);
    }

    void Refit()
    {
        StopFlows();
        Fit().Forget();
    }

    async Flow Fit()
    {
        CameraInZoomAnimation = true;
        var target = StopCameraPos + GetCurrentOffcetCameraPos();
        int frames = 0;
        do
        {
            Eye.Position = Vector3.Lerp(Eye.Position, target, StepShare);
            await Wait.EndOfFrame();
        }
        while (PlatformPercentage() < FillPercentage
            && Vector3.Distance(Eye.Position, target) > Approximate
            && ++frames < MaxCountOfFrameToZoom);
        Arrive();
    }

    async Flow Zoom(Vector3 toPosition, Quaternion toRotation)
    {
        CameraInZoomAnimation = true;
        int frames = 0;
        while (Vector3.DistanceSquared(Eye.Position, toPosition) > Approximate && frames++ < MaxCountOfFrameToZoom)
        {
            Eye.Position = Vector3.Lerp(Eye.Position, toPosition, StepShare);
            Eye.Rotation = Quaternion.Lerp(Eye.Rotation, toRotation, StepShare);
            await Wait.EndOfFrame();
        }

        Arrive();
    }

    void Arrive()
    {
        ZoomCameraIsFinished();
        CameraInZoomAnimation = false;
    }

    /// <summary>The platform's width on the screen. What lies off its left edge does not count.</summary>
    float PlatformPercentage()
    {
        var centre = MetalayerStagePlatform.Center + GetCurrentOffcetCameraPos();
        var diagonal = MetalayerStagePlatform.Extents with { Y = 0 };
        float near = MenuCamera.WorldToScreenPoint(centre - diagonal).X;
        float far = MenuCamera.WorldToScreenPoint(centre + diagonal).X;
        return (Math.Max(near, far) - Math.Max(0, Math.Min(near, far))) / Screen.Width * 100;
    }
}
