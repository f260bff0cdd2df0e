namespace Tesserine.Game.Match;

// Where the sum of a place stands while the player drags a domino.
public sealed partial class ScoreManager
{
    /// <summary>A double reaches further to the side of its line, so its icon stands this much further out.</summary>
    const float DoubleIconFactor = 1.6f;

    /// <summary>The share of the camera's height by which icons move out, so that they stay clear on screen.</summary>
    const float IconOffsetPerHeight = 0.04f;

    /// <summary>The scene's distance of an icon from its place, in the units of the icons' canvas.</summary>
    float scoreIconsOffcet;

    protected override void Start() => scoreIconsOffcet = ScoreIconsOffcet * ScoreIconsView.CanvasScaleFactor;

    Vector3 GetScoreIconScreenPosForMove(Move forMove, bool isDouble)
    {
        var spot = ScoreIconWorldPos(
            isDouble ? forMove.MoveGlobalPositionForDouble : forMove.MoveGlobalPosition,
            MoveManager.GetPreviousDominoHeadPositionForMoveIndex(forMove.MoveIndex),
            scoreIconsOffcet * (isDouble ? DoubleIconFactor : 1),
            CameraController.GetCameraPosition().Y,
            ScoreIconsView.CanvasScaleFactor);
        var size = ScoreIconsView.GetScoreIconsSize();
        return CameraController.WorldPosToScreenPos(spot, size.X, size.Y, ScoreIconsView.CanvasSize);
    }

    /// <summary>
    /// Beside a place, to the right of the way its line grows from <paramref name="head"/> and a little beyond it,
    /// further out the higher the camera stands.
    /// </summary>
    /// <param name="offset">The icon's distance from its place, already scaled by the canvas.</param>
    /// <param name="canvasScale">The scale factor of the icons' canvas.</param>
    public static Vector3 ScoreIconWorldPos(
        Vector3 place, Vector3 head, float offset, float cameraHeight, float canvasScale)
    {
        var along = (place - head).Normalized();
        float outward = offset + cameraHeight * IconOffsetPerHeight / canvasScale;
        return place + outward * along.TurnedRight() + outward * along * 0.5f * canvasScale;
    }
}
