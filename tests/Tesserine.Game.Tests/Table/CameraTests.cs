/*
 * Checks that the camera keeps long lines of dominoes centred in the field. After each move
 * ScreenSpan measures the line, and when a round or game ends the last measure gives the free
 * space above and below.
 */
namespace Tesserine.Game.Tests;

public class CameraTests
{
    [Fact]
    public void Late_in_long_rounds_the_lines_leave_as_much_of_the_field_free_above_as_below()
    {
        var (above, below) = (new List<float>(), new List<float>());
        for (int seed = 1; seed <= 2; seed++)
        {
            using var game = Playthrough.InMatch(GameMode.ClassicDomino, GameLength.Long, seed);
            (float Bottom, float Top)? lines = null;
            game.Match.MoveManager.MoveEnded += (_, _) => lines = ScreenSpan(game.Match);
            game.Match.StateManager.EndedRoundOrGame += (_, _) =>
            {
                // Short rounds say little about the framing, so those with fewer than 15 dominoes
                // are left out.
                if (game.Laid < 15 || lines is not var (bottom, top)) return;
                above.Add(TableLayout.FieldTop - top);
                below.Add(bottom - TableLayout.FieldBottom);
            };
            game.PlayMatch();
        }

        Assert.True(above.Count >= 5);
        // Averages are compared, so single rounds may lean: 100 above and 80 below differ by 20,
        // which is within 30.
        Assert.InRange(above.Average() - below.Average(), -30, 30);
    }

    /// <summary>From the lowest to the highest point of the dominoes on the table, in screen units.</summary>
    static (float, float)? ScreenSpan(GameController match)
    {
        if (match.DominoController.GameFieldDominoes is not [_, ..] laid) return null;
        var box = laid.Select(domino => domino.DominoView.DominoMeshRend.Bounds).Aggregate((all, one) => all.Including(one));
        var camera = match.CameraController.Camera;
        // The lower corner in the world need not be lower on the screen, hence the ordering below.
        float lower = camera.WorldToScreenPoint(box.Min).Y, upper = camera.WorldToScreenPoint(box.Max).Y;
        return (Math.Min(lower, upper), Math.Max(lower, upper));
    }
}
