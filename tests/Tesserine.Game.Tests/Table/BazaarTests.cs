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
}
