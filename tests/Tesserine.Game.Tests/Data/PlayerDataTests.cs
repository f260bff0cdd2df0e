/*
 * Plays whole launches and checks what the player's record and the separate settings keys hold
 * after a start, a relaunch or a change. Tests plant data through a setup, a record callback or
 * direct writes to the settings, launch or relaunch so that it is loaded, then read it from the
 * live objects or afresh with PlayerData.LoadData. The record is JSON under PP.PLAYER_DATA with a
 * second copy under "PlayerData.backup". A test that wants its edit to be loaded must therefore
 * change both copies, while a test of the fallback spoils only the first.
 */
using System.Text.Json;

namespace Tesserine.Game.Tests;

public class PlayerDataTests
{
    [Fact]
    public void A_new_player_gets_the_defaults_and_is_new_only_once()
    {
        using var game = Playthrough.Launch();
        game.Until(() => game.SceneName == GameSceneNames.GAME_SCENE);
        var (data, settings) = (game.Get<GameData>(), game.App.Settings);
        var stored = JsonElement.Parse(settings.GetString(PP.PLAYER_DATA));

        Assert.Equal(
            (100, GameMode.BlockDominoes, GameLength.Short, Theme.Light),
            (game.Player.Coins, data.CurrentGameMode, data.CurrentGameLength, data.CurrentTheme));
        Assert.Matches(@"^\w+ \w+$", game.Player.PlayerNickname);
        Assert.Equal([0], game.Player.PurchasedDominoSkins);
        Assert.Equal((int)GameMode.BlockDominoes, settings.GetInt(PP.CURRENT_GAME_MODE));
        // By the time the game scene is up, the start-up has used the first launch, so asking
        // again must give false.
        Assert.False(data.CheckIfThisFirstLaunch());
        // The names are joined in stored order, so a member added, renamed or moved fails here as
        // well as one that is missing.
        Assert.Equal(
            "Coins CurrentDominoSkinID CurrentBackgroundID CurrentTheme PurchasedBackgrounds PurchasedDominoSkins "
            + "PlayerNickname DayToLastWatchRewardedAd CountRewardedAdsInOneDay LastDailyBonusReceived "
            + "LastDailyBonusReceivedDateTime Statistics Ranks Id Country TeamId AvatarBadgeId "
            + "CurrentMetalayerSceneIndex OpenedMetalayerScenesData",
            string.Join(' ', stored.EnumerateObject().Select(it => it.Name)));
    }

    /// <summary>
    /// The cases are cut-off JSON, no text, a JSON null, and an object that parses but lacks a
    /// needed list. The last shows that parsing alone does not make a record good.
    /// </summary>
    [Theory]
    [InlineData("{\"Coins\":12")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"Statistics\":null}")]
    public void An_unreadable_record_is_kept_aside_and_the_last_good_one_used(string damaged)
    {
        // 777 differs from the 100 coins of a new player, so a restored record cannot be confused
        // with a fresh one.
        using var game = Playthrough.InMenu(coins: 777);
        game.App.Settings.SetString(PP.PLAYER_DATA, damaged);

        game.Relaunch();

        Assert.Equal((777, "Merry Otter"), (game.Player.Coins, game.Player.PlayerNickname));
        // The fallback text tells a key that was never written from one holding the empty text,
        // which is itself one of the cases.
        Assert.Equal(damaged, game.App.Settings.GetString("PlayerData.damaged", "absent"));
    }

    [Fact]
    public void A_new_record_is_made_only_when_no_good_copy_is_left()
    {
        using var game = Playthrough.InMenu(coins: 777);
        string path = game.PathOf(SettingsStore.FileName);

        // The closing quote in the search text limits the renaming to the main key.
        // "PlayerData.backup" keeps its name and has to supply the 777 coins.
        game.Relaunch(() => File.WriteAllText(path, File.ReadAllText(path).Replace("\"PlayerData\"", "\"PlayerDat\"")));
        Assert.Equal(777, game.Player.Coins);

        // Both copies garbled in a file that is still readable: the file as one write earlier still has the record.
        Garble();
        Assert.Equal(777, game.Relaunch().Player.Coins);

        Garble();
        // With both copies garbled and the earlier file deleted, no source is left, so the 100
        // coins of a new player are right here.
        Assert.Equal(100, game.Relaunch(() => File.Delete(AtomicFile.PreviousOf(path))).Player.Coins);

        void Garble()
        {
            game.App.Settings.SetString(PP.PLAYER_DATA, "?");
            game.App.Settings.SetString("PlayerData.backup", "?");
        }
    }

    /// <summary>A balance as an edited file may hold it, and one more sum added to it, which stops at the ends.</summary>
    [Theory]
    [InlineData("-500", -500, -1000, -1500)]
    [InlineData("-2147483648", int.MinValue, -1, int.MinValue)]
    [InlineData("-99999999999", int.MinValue, 1, int.MinValue + 1)]
    [InlineData("2147483647", int.MaxValue, 1, int.MaxValue)]
    [InlineData("99999999999", int.MaxValue, 1000, int.MaxValue)]
    [InlineData("1e400", int.MaxValue, -1, int.MaxValue - 1)]
    public void A_stored_balance_loads_within_what_adding_coins_can_reach(
        string balance, int coins, int added, int afterwards)
    {
        using var game = Playthrough.InMenu(coins: 777);
        // The new number goes in as text, because values such as 1e400 fit no int. Were the
        // searched text absent, the record would stay at 777 and the assertions below would fail.
        string record = game.App.Settings.GetString(PP.PLAYER_DATA).Replace("\"Coins\":777", $"\"Coins\":{balance}");
        game.App.Settings.SetString(PP.PLAYER_DATA, record);
        // The backup gets the same balance, or a rejected main copy could be hidden by a backup
        // that still says 777.
        game.App.Settings.SetString("PlayerData.backup", record);

        game.Relaunch();

        // The nickname shows that only the balance was brought into range and the record was not
        // replaced by a new one.
        Assert.Equal((coins, "Merry Otter"), (game.Player.Coins, game.Player.PlayerNickname));
        Assert.Equal(coins, PlayerData.LoadData()!.Coins);
        // The sum must stop at the ends of int instead of wrapping: int.MaxValue plus 1000 stays
        // int.MaxValue, while int.MinValue plus 1 moves up by one.
        game.Get<GameData>().AddCoins(added);
        Assert.Equal(afterwards, PlayerData.LoadData()!.Coins);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_stored_choice_that_does_not_exist_falls_back_to_the_default(int unknown)
    {
        string[] keys = [PP.CURRENT_GAME_MODE, PP.CURRENT_GAME_LENGTH, PP.CURRENT_THEME];
        var setup = new Setup
        {
            BeforeFirstLaunch = app => Array.ForEach(keys, key => app.Settings.SetInt(key, unknown)),
        };
        using var game = Playthrough.InMenu(setup: setup, record: record =>
        {
            // These choices live in the record, while the three keys above are settings of their
            // own, so both ways of loading are covered.
            record.CurrentDominoSkinID = record.CurrentBackgroundID = record.CurrentMetalayerSceneIndex = unknown;
            record.AvatarBadgeId = $"{unknown}";
            // One entry is unknown throughout, the other starts with a valid 0 and is wrong only
            // after it.
            record.OpenedMetalayerScenesData = [new(unknown, unknown, unknown), new(0, unknown, unknown)];
        });
        var (data, player) = (game.Get<GameData>(), game.Player);

        Assert.Equal(
            (GameMode.BlockDominoes, GameLength.Short, Theme.Light),
            (data.CurrentGameMode, data.CurrentGameLength, data.CurrentTheme));
        Assert.Equal(
            (0, 0, 0), (player.CurrentDominoSkinID, player.CurrentBackgroundID, player.CurrentMetalayerSceneIndex));
        Assert.NotEqual($"{unknown}", player.AvatarBadgeId);
    }

    /// <summary>A stored 0 means that no length is chosen: a match of it would have no target and pay nothing.</summary>
    [Fact]
    public void A_stored_length_that_chooses_none_is_replaced_by_the_default()
    {
        var setup = new Setup { BeforeFirstLaunch = app => app.Settings.SetInt(PP.CURRENT_GAME_LENGTH, 0) };
        using var game = Playthrough.InMenu(setup: setup);
        var data = game.Get<GameData>();

        // The setting is compared too, so the default must be written back and not just used in
        // memory.
        Assert.Equal(
            (GameLength.Short, (int)GameLength.Short),
            (data.CurrentGameLength, game.App.Settings.GetInt(PP.CURRENT_GAME_LENGTH)));
        Assert.NotEqual(0, data.GetTargetForCurrentGameSet());
    }

    [Fact]
    public void Coins_results_and_renovations_are_stored_as_they_change()
    {
        using var game = Playthrough.InMenu(30, record: it => it.Statistics[2] = new(GameMode.AllFives, 9, 4, 3));
        var data = game.Get<GameData>();
        List<int> storedAtEvent = [];
        // Reading the settings inside the handler pins the order: the new balance must be stored
        // before the event is raised.
        data.CoinsAdded += () => storedAtEvent.Add(
            JsonElement.Parse(game.App.Settings.GetString(PP.PLAYER_DATA)).GetProperty("Coins").GetInt32());

        // 30 less 50 gives -20, so spending may take the balance below zero.
        data.AddCoins(-50);
        data.SaveCurrentGameMode(GameMode.AllFives);
        // The result goes to the current mode, so AllFives has to be chosen first. The entry
        // planted at index 2 goes from 9, 4, 3 to 8, 5, 3, and the event carries the 5.
        data.SetStatistics(GameState.PlayerWinGame);
        data.SetMetalayerOpenedUpgradeStages(1, 2, 0);
        // A second call for scene 1 must update its entry, not append another: the 2 becomes 3 and
        // the list keeps two entries.
        data.SetMetalayerOpenedUpgradeStages(1, 3, 0);

        var stored = PlayerData.LoadData()!;
        Assert.Equal([-20], storedAtEvent);
        Assert.Equal(new Statistics(GameMode.AllFives, 8, 5, 3), stored.Statistics[2]);
        Assert.Equal([new(0, 0, 0), new(1, 3, 0)], stored.OpenedMetalayerScenesData);
        Assert.Equal("5", Assert.Single(game.Events(EventFiles.AttributionFile, "af_5level_achieved"))["af_level"]);
    }

    [Theory]
    [InlineData(GameMode.BlockDominoes, 2, true)]
    [InlineData(GameMode.BlockDominoes, 3, false)]
    [InlineData(GameMode.BlockDominoes, -1, false)]
    [InlineData(GameMode.ClassicDomino, 0, false)]
    public void Only_the_first_block_rounds_are_practice(GameMode mode, int played, bool isPractice)
    {
        using var game = Playthrough.InMenu();
        var data = game.Get<GameData>();
        game.App.Settings.SetInt(PP.FIRST_PRACTICE_ROUNDS_PLAYED, played);
        data.SaveCurrentGameMode(mode);

        // The flag is worked out in this call from the stored count and the current mode, so both
        // must be set before it. In BlockDominoes a count of 2 is still practice, while 3 and -1
        // are not.
        data.CheckIfThisFirstPracticeRounds();

        Assert.Equal(isPractice, data.ThisIsOneOfTheFirstPracticeRounds);
    }
}
