/*
 * Plays a broad session through the wheel, a repair, a match and a relaunch, then reads the
 * settings file from disk and checks that no key in it is missing from the listed ones. Reflection
 * gathers that list, so a new constant in PP counts without a change here.
 */
using System.Reflection;
using System.Text.Json;

namespace Tesserine.Game.Tests;

public class StoredKeysTests : OnlineTest
{
    [Fact]
    public void Every_key_that_play_stores_is_a_listed_key()
    {
        using var game = Open(wins: 1, record: player =>
        {
            player.Coins = 1000;
            Playthrough.Renovated(9, 0)(player);
        });

        game.Press("BareMenu/Wheel").Press("Spin").Wait(5).Escape().UntilMenuRests();
        game.ZoomToNextStage().Press("PriceSign")
            .Until(() => game.MenuState == MainMenuState.MetalayerAreaCompletelyRestored).Press("Restored/Continue");
        game.StartFromMenu(GameMode.BlockDominoes, GameLength.Short).UntilPlayersTurn().DropPlayableDomino()
            .LeaveForMenu().Relaunch().UntilOnlineStartEnds();

        // The file is read only once pending writes are done, otherwise it could lack the last
        // keys.
        var stored = game.App.Settings.WhenStored();
        game.Until(() => stored.IsCompleted);
        using var settings = JsonDocument.Parse(File.ReadAllText(game.PathOf(SettingsStore.FileName)));
        // The cast requires each public static field of PP to be a string.
        string[] listed =
        [
            .. typeof(PP).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!),
            IpLocation.IpLocationDataPrefsKey,
        ];

        string[] keys = [.. settings.RootElement.EnumerateObject().Select(entry => entry.Name)];

        // The session came by the wheel, the renovation and a shared server.
        Assert.Superset(new HashSet<string> { "FortuneCounter", "RepairCount", "ServersKnowingTheSecret" }, keys.ToHashSet());
        Assert.Empty(keys.Except(listed));
    }
}
