namespace Tesserine.Game.Match;

// Where the sum of a place stands while the player drags a domino.
public sealed partial class ScoreManager
{
    /// <summary>A double reaches further to the side of its line, so its icon stands this much further out.</summary>
    const float DoubleIconFactor = 1.6f;

    /// <summary>The share of the camera's height by which icons move out, so that they stay clear on screen.</summary>
    const float IconOffsetPerHeight = 0.04f;

    /// <summary>
    /// Offsets to the right of a place's line and along it: first to the right and a little beyond, then the other
    /// sides in turn, for where a line winds back beside itself.
    /// </summary>
    static readonly (float Right, float Along)[] iconSides =
        [(1, 0.5f), (-1, 0.5f), (1, -0.5f), (-1, -0.5f), (0, 1.5f)];

    /// <summary>
    /// The first side of the place where the icon hides no domino on the table; on a crowded table, the side where
    /// it hides least of them.
    /// </summary>
    Vector3 GetScoreIconScreenPosForMove(Move place, Domino takenDomino)
    {
        var position = place.PositionFor(takenDomino);
        var direction = MoveManager.GetMoveDirectionToRotation(position, place);
        float offset = ScoreIconsOffcet * (takenDomino.IsDouble ? DoubleIconFactor : 1)
            + CameraController.GetCameraPosition().Y * IconOffsetPerHeight;
        var (size, canvas) = (ScoreIconsView.GetScoreIconsSize(), ScoreIconsView.CanvasSize);
        var laid = DominoController.GameFieldDominoes
            .Select(domino => CameraController.CanvasRectOf(domino.DominoView.DominoMeshRend.Bounds, canvas))
            .ToList();

        return iconSides.Select(side => CameraController.WorldPosToScreenPos(
                position + offset * (side.Right * direction.TurnedRight() + side.Along * direction),
                size.X, size.Y, canvas))
            .MinBy(spot => laid.Sum(box => Hidden(spot, box)));

        float Hidden(Vector3 spot, Rect box) =>
            new Rect(spot.AsVector2() - size / 2, spot.AsVector2() + size / 2).Intersect(box) is { IsEmpty: false } hid
                ? hid.Width * hid.Height
                : 0;
    }
}
