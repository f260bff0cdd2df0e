/*
 * Launches the game and saves the splash after two seconds.
 */
namespace Tesserine.Playtest;

sealed class StartupShots : IShots
{
    public void Take(Action<Playthrough, string> save)
    {
        using var game = Playthrough.Launch();
        save(game.Wait(2), "splash");
    }
}
