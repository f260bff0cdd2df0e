/*
 * Checks that damage to the files on disk loses the player nothing, both by a sweep over each file
 * and kind of damage and by playing on with a link in place of the settings.
 */
namespace Tesserine.Game.Tests;

public sealed class DamageSweepTests
{
    public static TheoryData<string> Files => [.. DamageSweep.Files];

    [Theory]
    [MemberData(nameof(Files))]
    public void No_way_of_spoiling_a_data_file_costs_the_player_anything(string file)
    {
        using var sweep = new DamageSweep();
        // Gathers what Check returns for all kinds of damage, so a failure shows them together.
        Assert.Empty(Enum.GetValues<Damage>().SelectMany(damage => sweep.Check(file, damage)));
    }

    [Fact]
    public void Coins_won_where_a_link_to_a_folder_stood_for_the_settings_are_kept()
    {
        using var game = Playthrough.InMenu(coins: 0, record: Playthrough.AfterLosing(matches: 2));
        string settings = game.PathOf(SettingsStore.FileName), elsewhere = game.DataFolder + ".elsewhere";
        game.Relaunch(whileClosed: () =>
        {
            Directory.CreateDirectory(Path.Join(elsewhere, "kept"));
            File.Delete(settings);
            Directory.CreateSymbolicLink(settings, elsewhere);
        });

        game.UntilMenuRests().Press("BareMenu/Wheel").Press("Spin").Until(() => game.Player.Coins > 0);
        int won = game.Player.Coins;
        // The second relaunch has to read what the first left behind. The link must have become a
        // regular file, with the folder it led to untouched.
        game.Relaunch().Relaunch();

        Assert.Equal(won, game.Player.Coins);
        Assert.False(game.App.Files.HasFailed);
        Assert.Equal(FileKind.Kind.Regular, FileKind.Of(settings));
        Assert.True(Directory.Exists(Path.Join(elsewhere, "kept")));
        Directory.Delete(elsewhere, recursive: true);
    }
}
