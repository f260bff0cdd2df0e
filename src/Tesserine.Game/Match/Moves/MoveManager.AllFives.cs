namespace Tesserine.Game.Match;

// Four lines can run into each other, so in All Fives the ends are corrected each time a domino is picked up.
public sealed partial class MoveManager
{
    /// <summary>The squared distance below which a line's way counts as one of the named directions.</summary>
    const float SameWay = 9.99999944e-11f;

    /// <summary>Domino lengths from a line's head at which the way ahead is probed.</summary>
    static readonly float[] probes = [0.6f, 0.9f, 1.2f, 1.5f];

    /// <summary>For each line, its bent end while a would-be spinner is offered the straight one.</summary>
    readonly Move[] originalAvaliableMoveForNotSpinner = new Move[MostLines];

    void FixAvailableMovesIfLineColision(Domino domino)
    {
        foreach (var move in availableMovesForTakenDomino.ToArray())
        {
            int line = move.MoveIndex;
            var direction = GetMoveDirectionToRotation(move.PositionFor(domino), move);
            if (DominoColisionCheck(line, direction) is not { } crossed) continue;

            Log.Info($"Line {line} collision with line {crossed}");
            bool turnsRight = (line, crossed) switch
            {
                (0, 3) or (1, 2) => true,
                (2, 0) => Vector3.DistanceSquared(direction, Vector3.UnitZ) < SameWay,
                (3, 1) => Vector3.DistanceSquared(direction, -Vector3.UnitZ) < SameWay,
                _ => false,
            };
            var newDirection = turnsRight ? direction.TurnedRight() : direction.TurnedLeft();
            ReplaceEnd(RotateEdgeOfTheExistingMove(move, newDirection), domino);
            Log.Info("Edge rotated");
        }
    }

    Move RotateEdgeOfTheExistingMove(Move move, Vector3 direction)
    {
        Log.Info($"dominoHeight in RotateEdge = {Length}");
        Log.Info($"dominoWidth in RotateEdge = {Width}");
        return Turned(move, direction);
    }

    /// <summary>The line that lies ahead of this one, if any; -1 is the round's first domino.</summary>
    int? DominoColisionCheck(int line, Vector3 direction)
    {
        foreach (float lengths in probes)
        {
            var probe = previousDominoHeadGlobalPos[line] + direction * Length * lengths;
            var toProbe = probe - CameraController.GetCameraPosition();
            foreach (var hit in CameraController.SendRaycastFromCameraToDominoOnGameField(toProbe, rayHits))
            {
                var node = hit.Collider.Node;
                if (node.Get<Domino>() is { IsPlacedOnGameField: true } domino) return domino.PlacedMove.MoveIndex;
                if (node.Tag == Tags.SPINNER_DUMMY_COLLIDER)
                    return int.Parse(node.Name) is var guarded && guarded != line ? guarded : null;
            }
        }

        return null;
    }

    /// <summary>A spinner needs room on both sides, so it is not laid round a corner.</summary>
    void CheckToRotateLineIfPlacedSpinner(Domino domino)
    {
        foreach (var straight in AvaliableMovesForSpinner.Where(move => domino.Values.IsContains(move.ValueCanBe)))
        {
            ref var held = ref originalAvaliableMoveForNotSpinner[straight.MoveIndex];
            if (domino.IsDouble && spinner is null && !held.MoveIsNotEmpty)
            {
                held = availableMoves[straight.MoveIndex];
                ReplaceEnd(straight, domino);
            }
            else if (!domino.IsDouble && held.MoveIsNotEmpty)
            {
                ReplaceEnd(held, domino);
                held = default;
            }
        }
    }

    void ReplaceEnd(Move end, Domino domino)
    {
        availableMoves[end.MoveIndex] = end;
        InitBeforeUpdateCurrentMove(domino);
    }
}
