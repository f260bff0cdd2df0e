/*
 * Checks that the price sign in the close view points at the stage being sold, for all thirty
 * steps of the three locations. Each case prepares a record, zooms in, and compares the tip of the
 * sign with the screen box around the look now active on that stage.
 */
namespace Tesserine.Game.Tests;

public class SignTests
{
    /// <summary>Each location, each stage, and whether its first step is bought.</summary>
    public static TheoryData<int, int, int> Steps =>
    [
        .. from location in Enumerable.Range(0, 3)
        from stage in Enumerable.Range(0, 5)
        from step in Enumerable.Range(0, 2)
        select (location, stage, step),
    ];

    [Theory]
    [MemberData(nameof(Steps))]
    public void In_the_close_view_the_price_sign_points_at_the_stage_that_it_prices(int location, int stage, int step)
    {
        // Counts the steps bought before this one: location 1, stage 3, step 1 gives 10 + 6 + 1 =
        // 17.
        var record = Playthrough.Renovated(10 * location + 2 * stage + step, location);
        using var game = Playthrough.InMenu(coins: 5000, record: record).ZoomToNextStage().Wait(5);
        var look = game.Menu.MetaLayerController.CurrentMLScene.UpgradeStages[stage].UpgradeSubstages
            .Single(it => it.IsActive).Get<MeshRenderer>()!;

        var tip = game.ScreenPoint(game.Find("PriceSign").Subtree().First(node => node.Name == "Point"));

        var shown = Boxes.OnScreen(game.Get<Camera>(), look.Bounds);
        Assert.True(shown.Contains(tip), $"The sign points at {tip}, off {shown}.");
    }
}
