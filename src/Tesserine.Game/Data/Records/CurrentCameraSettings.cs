namespace Tesserine.Game.Data;

/// <summary>The pose of the table camera.</summary>
[Serializable]
public sealed record CurrentCameraSettings
{
    public SerializableVector3 CurrentCameraPosition, CurrentCameraCenteringPoint, CameraOffcet;
    public float CurrentCameraMoveUpStep;

    /// <summary>The percentage of the screen that the lines may fill before the camera rises.</summary>
    public int CurrentPercentageFromScreen;
}
