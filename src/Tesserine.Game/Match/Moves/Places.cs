namespace Tesserine.Game.Match;

public static class Places
{
    /// <summary>Where the middle of that domino would lie on this end.</summary>
    public static Vector3 PositionFor(this Move move, Domino domino) => move.PositionFor(domino.IsDouble);

    /// <summary>A double lies across the line, and so nearer to the end than another domino.</summary>
    public static Vector3 PositionFor(this Move move, bool isDouble) =>
        isDouble ? move.MoveGlobalPositionForDouble : move.MoveGlobalPosition;

    /// <summary>A direction on the table, a quarter turn clockwise as seen from above.</summary>
    public static Vector3 TurnedRight(this Vector3 direction) =>
        direction.Rotated(Rotations.Euler(Constants.ROTATE_TO_RIGHT_ON_90_DEGREES));

    public static Vector3 TurnedLeft(this Vector3 direction) =>
        direction.Rotated(Rotations.Euler(Constants.ROTATE_TO_LEFT_ON_90_DEGREES));

    public static bool IsSameDirection(this Vector3 direction, Vector3 other) =>
        Vector3.DistanceSquared(direction, other) < Constants.CUSTOM_EPSILON;

    public static bool IsAlong(this Vector3 direction, Vector3 axis) =>
        direction.IsSameDirection(axis) || direction.IsSameDirection(-axis);
}
