/*
 * Checks the bazaar, the stock a player draws from in ClassicDomino: where it sits on the screen,
 * how it answers requests made during a slide, and what can be clicked as it leaves. The tests
 * play or deal to a point where the player must draw, then work with UI3DCanvas and
 * DominoController.
 */
namespace Tesserine.Game.Tests;

public class BazaarTests
{
    [Fact]
    public void While_the_player_draws_the_bazaar_leaves_the_whole_field_in_view()
    {
        using var game = Playthrough.InMatch(GameMode.ClassicDomino, GameLength.Long, seed: 3);
        game.PlayUntil(() => game.CanDraw).Wait(0.5f);

        var camera = game.Match.CameraController.Camera;
        float top = game.Match.DominoController.BazaarDominoes
            .Select(domino => domino.DominoView.DominoMeshRend.Bounds)
            .Max(box => Math.Max(camera.WorldToScreenPoint(box.Min).Y, camera.WorldToScreenPoint(box.Max).Y));
        Assert.True(top < TableLayout.FieldBottom, $"The bazaar reaches {top}.");
    }

    [Fact]
    public void An_open_or_a_close_asked_during_the_other_slide_is_kept_and_each_is_announced_once()
    {
        using var game = Playthrough.InMatch(GameMode.ClassicDomino, GameLength.Long, seed: 3);
        game.PlayUntil(() => game.CanDraw).Wait(0.5f);
        var ui = game.Match.UI3DCanvas;
        var announced = new List<bool>();
        ui.ShowHideBazaar += announced.Add;

        ui.OpenCloseBazaar(false);
        // A repeated close is not announced again.
        ui.OpenCloseBazaar(false);
        game.Wait(0.1f);
        // Comes 0.1 seconds into the closing slide. It must be carried out afterwards, not
        // dropped.
        ui.OpenCloseBazaar(true);
        Assert.True(game.Wait(0.5f).Match.UI3DCanvas.BazzarIsOpened);

        ui.OpenCloseBazaar(false);
        game.Wait(0.5f);
        ui.OpenCloseBazaar(true);
        ui.OpenCloseBazaar(true);
        game.Wait(0.1f);
        ui.OpenCloseBazaar(false);
        Assert.False(game.Wait(0.5f).Match.UI3DCanvas.BazzarIsOpened);
        // Seven requests give five announcements, as the two repeated ones are silent.
        Assert.Equal([false, true, false, true, false], announced);
    }

    [Fact]
    public void A_domino_left_in_the_bazaar_cannot_be_picked_up_while_the_bazaar_slides_away()
    {
        // After [6|6] and the opponent's [0|6] the player holds no 6 and no 0, and draws until one comes.
        using var game = Positions.Deal(
            GameMode.ClassicDomino, "66 11 12 13 14 15 22 23 24", "06 33 34 35 44 45 55 25 03").Tap("66");
        var dominoes = game.Match.DominoController;
        var picked = new List<Domino>();
        game.Match.PlayerInput.PlayerStartedMove += picked.Add;

        while (game.UntilPlayersTurn().CanDraw)
        {
            int held = dominoes.PlayerDominoes.Count;
            // A draw takes several frames, so the loop waits for the hand to grow before it looks
            // again.
            game.Press(dominoes.BazaarDominoes.First(it => game.CanPress(it.Node)))
                .Until(() => dominoes.PlayerDominoes.Count > held);
        }

        // They are made ready again as the bazaar goes, a frame after its closing is announced.
        game.Until(() => dominoes.BazaarDominoes.Any(it => it.IsReadyToUse && game.CanPress(it.Node)));
        var left = dominoes.BazaarDominoes.First(it => it.IsReadyToUse && game.CanPress(it.Node));
        game.Click(game.ScreenPoint(left.Node)).Wait(0.5f);
        // The list has been filling since before the draws, so zero means that neither they nor
        // this click started a move.
        Assert.Equal((0, true), (picked.Count, dominoes.BazaarDominoes.Contains(left)));
    }
}
