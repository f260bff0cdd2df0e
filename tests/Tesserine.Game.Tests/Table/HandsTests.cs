namespace Tesserine.Game.Tests;

public class HandsTests
{
    [Fact]
    public void A_drawn_domino_lands_a_step_past_the_row_at_its_scale_then_the_hand_shrinks_to_seven_over_its_count()
    {
        // The player holds every 6 and opens with [6|6], so the opponent draws the whole bazaar, one at a time.
        using var game = Positions.Deal(GameMode.ClassicDomino, "66 06 16 26 36 46 56", "00");
        var dominoes = game.Match.DominoController;
        var row = dominoes.OpponentDominoes;
        var hand = game.Match.UI3DCanvas.OpponentDominoContainer;
        var (target, inFlight) = (Vector3.Zero, false);
        var flightScales = new List<float>();
        var landings = new List<(int Count, float Miss, float ScaleInFlight, float ScaleAfter)>();
        dominoes.TookDominoFromBazaar += () =>
        {
            // The last domino, and one more step past it: the step from the one before, or 0.36 along x alone.
            var step = row.Count > 1 ? row[^1].Node.Position - row[^2].Node.Position : new Vector3(0.36f, 0, 0);
            // Where it lands in the hand's own units, which the hand's scale that follows leaves as they are.
            target = hand.InverseTransformPoint(row[^1].Node.Position + step);
            (inFlight, flightScales) = (true, []);
        };
        game.Stepped += () =>
        {
            if (inFlight) flightScales.Add(hand.LocalScale.X);
        };
        dominoes.OpponentTookedDominoInHand += () =>
        {
            inFlight = false;
            landings.Add((row.Count, Vector3.Distance(row[^1].Node.LocalPosition, target),
                flightScales.Distinct().Single(), hand.LocalScale.X));
        };

        game.Tap("66").Until(() => row.Count == 21).Wait(1);

        Assert.Equal(Enumerable.Range(2, 20), landings.Select(it => it.Count));
        Assert.All(landings, it =>
        {
            Assert.True(it.Miss < 0.01f, $"Domino {it.Count} landed {it.Miss} away from a step past the row.");
            // A hand of n shrinks to 7/n from 8 on; the one on its way joins a hand not yet shrunk for it.
            Assert.Equal(7f / Math.Max(7, it.Count - 1), it.ScaleInFlight, 1e-4f);
            Assert.Equal(7f / Math.Max(7, it.Count), it.ScaleAfter, 1e-4f);
        });
        Assert.Equal((0.875f, 0.7f), (landings[6].ScaleAfter, landings[8].ScaleAfter));
    }

    [Fact]
    public void Each_landing_fits_both_hands_to_what_they_hold_and_so_does_a_domino_the_player_draws()
    {
        // Nine a hand: [6|6] opens, the opponent answers with [0|6] and keeps no other 6 or 0, nor has the player.
        using var game = Positions.Deal(
            GameMode.ClassicDomino, "66 11 12 13 14 15 22 23 24", "06 33 34 35 44 45 55 25 03");
        var ui = game.Match.UI3DCanvas;
        var scales = () => (ui.PlayerDominoContainer.LocalScale.X, ui.OpponentDominoContainer.LocalScale.X);
        Assert.Equal((7 / 9f, 7 / 9f), scales());

        game.Tap("66").Until(() => game.Laid == 1).Step();
        Assert.Equal((7 / 8f, 7 / 9f), scales());
        game.UntilPlayersTurn();
        Assert.Equal((2, 7 / 8f, 7 / 8f), (game.Laid, scales().Item1, scales().Item2));

        var hand = game.Match.DominoController.PlayerDominoes;
        Assert.True(game.CanDraw);
        var drawn = game.Match.DominoController.BazaarDominoes.First(it => game.CanPress(it.Node));
        var faceDown = drawn.Node.Rotation;
        game.Press(drawn).Wait(0.2f);
        // It shows its back all the way, and its face once it has landed.
        Assert.True(Quaternion.Dot(faceDown, drawn.Node.Rotation) > 0.9999f, $"{drawn.Node.Rotation}");
        game.Until(() => hand.Count == 9);
        Assert.Equal(7 / 9f, scales().Item1);
    }
}
