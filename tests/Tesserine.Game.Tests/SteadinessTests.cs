namespace Tesserine.Game.Tests;

public class SteadinessTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_monkey_breaks_nothing(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Run(frameCount: 20_000);
    }

    [Fact]
    public void Nothing_keeps_a_scene_alive_after_it_is_left()
    {
        using var game = Playthrough.InMenu();
        List<WeakReference> scenes = [];
        game.App.Scenes.SceneChanged += () => scenes.Add(new WeakReference(game.App.Scenes.Root.Children[0]));

        for (int trip = 0; trip < 4; trip++)
            game.StartFromMenu(GameMode.AllFives, GameLength.Short).DropPlayableDomino().LeaveForMenu();
        game.Wait(3);
        GC.Collect();

        // The last table may linger in what a service looked up last; anything older is a leak.
        Assert.All(scenes[..^2], scene => Assert.False(scene.IsAlive));
    }
}
