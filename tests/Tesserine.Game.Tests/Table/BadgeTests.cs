/*
 * Plays whole matches and checks at each step that no pass badge or score preview overlaps a
 * domino on the table. Both are compared as screen rectangles, the dominoes through
 * Boxes.OnScreen, and overlaps are collected with the domino and the number laid.
 */
namespace Tesserine.Game.Tests;

public class BadgeTests
{
    // Seeds whose lines run where the badges once stood.
    [Theory]
    [InlineData(GameMode.BlockDominoes, 3, "PlayerPasses")]
    [InlineData(GameMode.BlockDominoes, 5, "OpponentPasses")]
    [InlineData(GameMode.AllFives, 1, "Preview")]
    [InlineData(GameMode.AllFives, 2, "Preview")]
    public void A_badge_over_the_table_hides_no_domino_laid_on_it(GameMode mode, int seed, string badge)
    {
        using var game = Playthrough.InMatch(mode, GameLength.Long, seed);
        var camera = game.Match.CameraController.Camera;
        // Found once, hidden ones included, and filtered by visibility at each step.
        var badges = game.App.Scenes.Root.Subtree().Where(node => node.Name == badge).ToList();
        var (seen, covered) = (0, new HashSet<string>());
        game.Stepped += () =>
        {
            // A sum that flies to the panel that scores it crosses the table on the way.
            foreach (var shown in badges.Where(it => it.IsActiveInHierarchy && it.Get<ScoreIcon>()?.Flying != true))
            {
                seen++;
                covered.UnionWith(game.Match.DominoController.GameFieldDominoes
                    .Where(domino => !Boxes.OnScreen(camera, domino.DominoView.DominoMeshRend.Bounds)
                        .Intersect(shown.ScreenRect).IsEmpty)
                    .Select(domino => $"{domino.Values} at {game.Laid} laid"));
            }
        };

        game.PlayMatch();

        // Without this the test would pass when no badge had ever been shown.
        Assert.True(seen > 0);
        Assert.Empty(covered);
    }
}
