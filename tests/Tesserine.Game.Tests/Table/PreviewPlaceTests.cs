namespace Tesserine.Game.Tests;

public class PreviewPlaceTests
{
    // A place P on the table, the head H its line grows from, the icon's offset o (the scene's 0.16, times 1.6 for a
    // double and times the canvas's scale f), the camera's height c; the spot W = P + o'r + o'd 0.5 f, where
    // o' = o + 0.04 c / f, d runs from H to P and r is d turned a quarter about the vertical, worked by hand.
    [Theory]
    [InlineData(1, 2, 1, 0, 0.16f, 10, 1, 1.56f, 2.28f)]
    [InlineData(1, 2, 1, 0, 0.32f, 10, 2, 1.52f, 2.52f)]
    [InlineData(-3, 1, -1, 1, 0.256f, 5, 1, -3.228f, 1.456f)]
    [InlineData(0, 0, 0, -2, 0.512f, 20, 2, 0.912f, 0.912f)]
    [InlineData(2, 2, 2, 2, 0.16f, 10, 1, 2, 2)]
    public void A_sum_stands_to_the_right_of_its_line_and_beyond_its_place_by_the_camera_and_the_canvas(
        float px, float pz, float hx, float hz, float offset, float camera, float scale, float wx, float wz)
    {
        var spot = ScoreManager.ScoreIconWorldPos(new(px, 0.5f, pz), new(hx, 0.5f, hz), offset, camera, scale);

        Assert.Equal(wx, spot.X, 1e-4f);
        Assert.Equal(0.5f, spot.Y, 1e-4f);
        Assert.Equal(wz, spot.Z, 1e-4f);
    }

    [Fact]
    public void Every_sum_of_a_long_match_stands_at_the_spot_of_its_place_whatever_lies_there()
    {
        // A seed whose lines wind back beside themselves, under where some sums stand.
        using var game = Playthrough.InMatch(GameMode.AllFives, GameLength.Long, seed: 1);
        var (match, icons) = (game.Match, game.Match.ScoreManager.ScoreIconsView);
        (List<Move> Places, Domino Taken) drag = ([], null!);
        match.MoveManager.CurrentMoveChanged += (_, places, taken) => drag = ([.. places], taken);
        var (seen, doubles, misplaced) = (0, 0, new HashSet<string>());
        game.Stepped += () =>
        {
            foreach (var icon in icons.GetActiveScoreIcons().Where(it => it.Node.IsActiveInHierarchy && !it.Flying))
            {
                var place = drag.Places.Single(it => it.MoveIndex == icon.ForMoveIndex);
                bool isDouble = drag.Taken.IsDouble;
                float f = icons.CanvasScaleFactor;
                var spot = ScoreManager.ScoreIconWorldPos(
                    isDouble ? place.MoveGlobalPositionForDouble : place.MoveGlobalPosition,
                    match.MoveManager.GetPreviousDominoHeadPositionForMoveIndex(place.MoveIndex),
                    match.ScoreManager.ScoreIconsOffcet * f * (isDouble ? 1.6f : 1),
                    match.CameraController.GetCameraPosition().Y, f);
                var size = icons.GetScoreIconsSize();
                var expected = match.CameraController.WorldPosToScreenPos(spot, size.X, size.Y, icons.CanvasSize);
                (seen, doubles) = (seen + 1, doubles + (isDouble ? 1 : 0));
                if (Vector2.Distance(icon.Node.AnchoredPosition, expected.AsVector2()) > 0.5f)
                    misplaced.Add($"{drag.Taken.Values} on line {place.MoveIndex} at {icon.Node.AnchoredPosition}");
            }
        };

        game.PlayMatch();

        Assert.True(seen > 0 && doubles > 0, $"{seen} sums, {doubles} of doubles.");
        Assert.Empty(misplaced);
    }

    [Fact]
    public void A_sum_for_a_spot_off_the_screen_stands_whole_on_it_between_the_two_hands()
    {
        using var game = Playthrough.InMatch(GameMode.AllFives).UntilPlayersTurn();
        var (match, icons) = (game.Match, game.Match.ScoreManager.ScoreIconsView);
        var size = icons.GetScoreIconsSize();
        float top = icons.CanvasSize.Y + match.UI3DCanvas.GetOpponentAreaBorderYPosition() - size.Y / 2;
        float bottom = match.UI3DCanvas.GetPlayerAreaBorderYPosition() + size.Y / 2;

        foreach (float z in new[] { 100f, -100f })
        {
            var camera = match.CameraController.GetCameraPosition();
            var icon = match.CameraController.WorldPosToScreenPos(
                camera with { Y = 0, Z = camera.Z + z }, size.X, size.Y, icons.CanvasSize);
            Assert.Equal(z > 0 ? top : bottom, icon.Y, 1e-3f);
            Assert.True(top < icons.CanvasSize.Y && bottom > 0, $"{bottom}..{top}");
        }
    }
}
