namespace Tesserine.Game.Match;

// The last word on where a domino goes: never over another. Footprints are rectangles of the table's x and z.
public sealed partial class MoveManager
{
    /// <summary>World units by which neighbours may seem to overlap through rounding.</summary>
    const float Tolerance = 0.01f;

    /// <summary>How many dominoes ahead a way must be free to count as open.</summary>
    const int LookAhead = 4;

    /// <summary>What a laid domino covers.</summary>
    public Rect FootprintOf(Domino laid) => Footprint(laid.DominoView.PlacedGlobalPos, laid.Node.Forward);

    void KeepEndsClear(Domino domino)
    {
        List<Rect> laid = [.. DominoController.GameFieldDominoes.Select(FootprintOf)];
        foreach (var move in availableMovesForTakenDomino.ToArray())
        {
            var heading = GetMoveDirectionToRotation(move.PositionFor(domino), move);
            if (!IsFree(move, heading, 0)) ReplaceEnd(NearestFreeEnd(move, heading), domino);
        }

        Move NearestFreeEnd(Move move, Vector3 heading)
        {
            // An end that is walled in on every side has to leave a gap; the search widens until it finds room.
            for (float gap = 0; ; gap += Width)
            {
                var free = ((Vector3[])[heading, heading.TurnedRight(), heading.TurnedLeft(), -heading])
                    .Select(direction => (Direction: direction, End: Beside(move, direction, gap)))
                    .Where(way => IsFree(way.End, way.Direction, 0))
                    .OrderByDescending(way => MathF.Round(Vector3.Dot(way.Direction, heading)))
                    .ThenByDescending(way => RoomAhead(way.End, way.Direction));
                foreach (var way in free) return way.End;
            }
        }

        int RoomAhead(Move end, Vector3 direction) =>
            Enumerable.Range(1, LookAhead).TakeWhile(step => IsFree(end, direction, step)).Count();

        bool IsFree(Move end, Vector3 direction, int lengthsAhead)
        {
            var centre = end.PositionFor(domino) + direction * Length * lengthsAhead;
            var footprint = Footprint(centre, domino.IsDouble ? direction.TurnedRight() : direction).Grown(-Tolerance);
            return laid.TrueForAll(other => other.Intersect(footprint).IsEmpty);
        }
    }

    /// <summary>
    /// The end that touches its line's last domino on that side, whichever way round that domino lies.
    /// </summary>
    Move Beside(Move move, Vector3 direction, float gap)
    {
        var head = previousDominoHeadGlobalPos[move.MoveIndex];
        var last = FootprintOf(GetEndDomino(move.MoveIndex));
        var flat = new Vector2(direction.X, direction.Z);
        float toEdge = Vector2.Dot(last.Centre - new Vector2(head.X, head.Z), flat)
            + Vector2.Dot(last.Size / 2, Vector2.Abs(flat));
        var edge = head + direction * (toEdge + gap);
        return new Move(move.MoveIndex, move.ValueCanBe, edge + direction * Length / 2, edge + direction * Width / 2);
    }

    Rect Footprint(Vector3 centre, Vector3 longAxis)
    {
        bool liesAlongX = Math.Abs(longAxis.X) > Math.Abs(longAxis.Z);
        var half = (liesAlongX ? new Vector2(Length, Width) : new Vector2(Width, Length)) / 2;
        var middle = new Vector2(centre.X, centre.Z);
        return new Rect(middle - half, middle + half);
    }
}
