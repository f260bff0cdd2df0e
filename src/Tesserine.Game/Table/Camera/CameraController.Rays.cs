namespace Tesserine.Game.Table;

// Between the table and the screen.
public sealed partial class CameraController
{
    public required int GameFieldLayer { get; init; }
    public required int DominoLayer { get; init; }

    public Span<RaycastHit> SendRaycastFromCameraToGameField(Vector3 direction, Span<RaycastHit> buffer) =>
        SendRayCastFromCamera(direction, GameFieldLayer, buffer);

    public Span<RaycastHit> SendRaycastFromCameraToDominoOnGameField(Vector3 direction, Span<RaycastHit> buffer) =>
        SendRayCastFromCamera(direction, DominoLayer, buffer);

    /// <summary>The hits within twice the camera's height, nearest first.</summary>
    public Span<RaycastHit> SendRayCastFromCamera(Vector3 direction, int layerMask, Span<RaycastHit> buffer) =>
        buffer[..App.Physics.Raycast(new Ray(Position, direction), buffer, 2 * Position.Y, layerMask)];

    /// <summary>Where an icon for a world point goes on a canvas, kept whole and between the two hands.</summary>
    public Vector3 WorldPosToScreenPos(Vector3 worldPosition, float iconWidth, float iconHeight, Vector2 canvasSize)
    {
        var point = Camera.WorldToViewportPoint(worldPosition);
        var half = new Vector2(iconWidth, iconHeight) / 2;
        var min = new Vector2(0, UI3DCanvas.GetPlayerAreaBorderYPosition());
        // The opponent's border is measured from the top, so it is negative.
        var max = canvasSize + new Vector2(0, UI3DCanvas.GetOpponentAreaBorderYPosition());
        return new Vector3(Vector2.Clamp(point.AsVector2() * canvasSize, min + half, max - half), point.Z);
    }
}
