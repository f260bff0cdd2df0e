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
        ui.OpenCloseBazaar(false);
        game.Wait(0.1f);
        ui.OpenCloseBazaar(true);
        Assert.True(game.Wait(0.5f).Match.UI3DCanvas.BazzarIsOpened);

        ui.OpenCloseBazaar(false);
        game.Wait(0.5f);
        ui.OpenCloseBazaar(true);
        ui.OpenCloseBazaar(true);
        game.Wait(0.1f);
        ui.OpenCloseBazaar(false);
        Assert.False(game.Wait(0.5f).Match.UI3DCanvas.BazzarIsOpened);
        Assert.Equal([false, true, false, true, false], announced);
    }
}
