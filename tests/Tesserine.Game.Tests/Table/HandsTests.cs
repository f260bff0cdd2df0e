namespace Tesserine.Game.Tests;

public class HandsTests
{
    [Fact]
    public void Every_domino_that_the_opponent_draws_flies_into_their_tray_however_full_the_hand()
    {
        // The player holds every 6 and opens with [6|6], so the opponent draws the whole bazaar, one at a time.
        using var game = Positions.Deal(GameMode.ClassicDomino, "66 06 16 26 36 46 56", "00");
        var dominoes = game.Match.DominoController;
        var camera = game.Match.CameraController.Camera;
        var tray = Boxes.OnScreen(camera, game.Find("OpponentTray"));
        var inFlight = new Dictionary<Domino, Rect>();
        var landings = new List<(int Count, Rect Box)>();
        game.Stepped += () =>
        {
            // Where a domino was on the last frame before it joined the hand is where its flight took it.
            landings.AddRange(inFlight.Where(it => dominoes.OpponentDominoes.Contains(it.Key))
                .Select(it => (dominoes.OpponentDominoes.Count, it.Value)));
            inFlight = dominoes.BazaarDominoes.ToDictionary(domino => domino, domino => BoxOf(domino));
        };

        game.Tap("66").Until(() => dominoes.OpponentDominoes.Count == 21).Wait(1);

        Assert.Equal(Enumerable.Range(2, 20), landings.Select(it => it.Count));
        Assert.All(landings, it => Assert.True(Holds(it.Box), $"Domino {it.Count} came to {it.Box}, out of {tray}."));
        Assert.All(dominoes.OpponentDominoes, domino => Assert.True(Holds(BoxOf(domino)), $"{domino.Values} is out."));

        bool Holds(Rect box) => tray.Contains(box.Min) && tray.Contains(box.Max);
        Rect BoxOf(Domino domino) => Boxes.OnScreen(camera, domino.DominoView.DominoMeshRend.Bounds);
    }
}
