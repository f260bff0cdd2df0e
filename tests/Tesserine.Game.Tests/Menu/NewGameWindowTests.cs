/*
 * Checks the window in which a mode and a length are chosen, and the prompt that offers to
 * continue a suspended match. Most of the tests plant a suspended match through Suspend, then
 * press Play and read what the menu shows or what is left in the saves. The last one plays a real
 * match, leaves it and continues it. Choices and saves are kept per mode and length, so a test has
 * to plant its match under the length that is selected when the window opens.
 */
namespace Tesserine.Game.Tests;

public class NewGameWindowTests
{
    [Fact]
    public void A_choice_is_shown_with_its_targets_and_stored_at_once()
    {
        using var game = Playthrough.InMenu().Press("Play");
        Assert.Equal(["50", "100", "150"], Texts("Target"));

        // Nothing is started or confirmed after these two presses, and the relaunch below comes
        // straight after them, so the choice must already be stored by the press itself.
        game.Press("Tabs/AllFives").Press("Long");
        Assert.Equal(["100", "150", "200"], Texts("Target"));
        Assert.Equal(["120", "220", "320"], Texts("Reward"));

        game.Relaunch().Press("Play");
        Assert.True(game.IsShown("AllFivesHeader"));
        Assert.True(game.IsShown("Long/Selected"));
        Assert.False(game.IsShown("Short/Selected"));

        IEnumerable<string> Texts(string name) =>
            game.FindAll($"NewGameWindow/{name}").Select(node => node.Get<Label>()!.Text);
    }

    [Fact]
    public void The_chosen_length_is_coloured_ten_frames_after_the_window_first_opens_and_at_once_after()
    {
        using var game = Playthrough.InMenu();
        // Storing Short first makes Long a known unselected length, whose colour serves as the
        // reference below.
        game.Menu.GameData.SaveCurrentGameLength(GameLength.Short);
        Label Name(GameLength length) => game.Find($"NewGameWindow/{length}/Name").Get<Label>()!;

        // Eight frames after opening, Short still has the same colour as Long. Two more make ten,
        // and the colours must differ by then.
        var unselected = game.Press("Play").Step(8).Find("NewGameWindow/Long/Name").Get<Label>()!.Color;
        Assert.Equal(unselected, Name(GameLength.Short).Color);
        game.Step(2);
        var selected = Name(GameLength.Short).Color;
        Assert.NotEqual(unselected, selected);

        // On a window that is already open no frames are stepped after the press, so both names
        // must have swapped colours at once.
        game.Press("Normal");
        Assert.Equal((selected, unselected), (Name(GameLength.Normal).Color, Name(GameLength.Short).Color));
    }

    /// <summary>
    /// Ages are cut down to whole units: 53 h is 2 d 5 h and reads 2 d, and 5 h 30 min reads 5 h.
    /// Zero and a clock set back by 20 minutes both read 1 min, the least that is shown.
    /// </summary>
    [Theory]
    [InlineData(53 * 60, "Round 3 · 21 : 8 · 2 d ago")]
    [InlineData(5 * 60 + 30, "Round 3 · 21 : 8 · 5 h ago")]
    [InlineData(0, "Round 3 · 21 : 8 · 1 min ago")]
    [InlineData(-20, "Round 3 · 21 : 8 · 1 min ago")]
    public void The_continue_button_tells_of_the_suspended_match(int minutesAgo, string line)
    {
        using var game = Playthrough.InMenu();
        Suspend(game, GameLength.Short);
        game.Clock.Advance(TimeSpan.FromMinutes(minutesAgo));

        Assert.Equal(line, game.Press("Play").TextOf("SavedGameInfo"));
        // Only Short has a suspended match, so choosing Normal takes the prompt away.
        Assert.False(game.Press("Normal").IsShown("ContinueWindow"));
    }

    [Theory]
    [InlineData("Continue", true)]
    [InlineData("StartOver Keep Continue", true)]
    [InlineData("StartOver WarningWindow/StartOver", false)]
    public void Only_a_confirmed_new_game_erases_a_suspended_match_and_only_its_own(string buttons, bool isKept)
    {
        using var game = Playthrough.InMenu();
        Suspend(game, GameLength.Short);
        // Two lengths of the same mode are suspended, so erasing the Short one can be told apart
        // from erasing the whole mode. The saves are fetched while the menu is up and asked again
        // after the buttons have led into a match.
        var saves = Suspend(game, GameLength.Long);

        game.Press("Play");
        foreach (string button in buttons.Split(' ')) game.Press(button);

        Assert.Equal(isKept, saves.IsHaveGameSaves(GameMode.BlockDominoes, GameLength.Short));
        Assert.True(saves.IsHaveGameSaves(GameMode.BlockDominoes, GameLength.Long));
        Assert.Equal(GameSceneNames.GAME_SCENE, game.Step().SceneName);
    }

    [Fact]
    public void The_continue_window_and_its_warning_close_by_their_buttons_and_by_escape_and_erase_nothing()
    {
        using var game = Playthrough.InMenu();
        Suspend(game, GameLength.Short);

        Assert.False(game.Press("Play").Press("StartOver").Press("WarningWindow/Close").IsShown("WarningWindow"));
        Assert.False(game.Press("ContinueWindow/Close").IsShown("ContinueWindow"));
        // A single Escape, pressed over the warning, must take both the warning and the window
        // under it away.
        Assert.False(game.Press("Play").Press("StartOver").Escape().IsShown("ContinueWindow"));
        // The prompt coming back shows that the match was kept, and it comes back without the
        // warning that was open when it closed.
        Assert.True(game.Press("Play").IsShown("ContinueWindow") && !game.IsShown("WarningWindow"));
    }

    [Fact]
    public void A_match_that_was_left_is_continued_from_the_menu()
    {
        using var game = Playthrough.InMenu().StartFromMenu(GameMode.AllFives, GameLength.Long);
        // Four laid dominoes give the continued match a table to restore, and waiting for a
        // playable one stops at the player's turn rather than in the middle of the opponent's.
        int laid = game.PlayUntil(() => game.Laid >= 4 && game.PlayableDominoes.Any()).Laid;

        game.LeaveForMenu().Press("Play").Press("Continue").Step(2).UntilPlayersTurn();

        // 200 is the Long target of AllFives, so the mode and the length have to come back
        // together with the table.
        Assert.Equal((laid, 200), (game.Laid, game.Get<GameData>().GetTargetForCurrentGameSet()));
    }

    /// <summary>
    /// Plants a block match in round 3 at 21 : 8, the figures that the continue button is expected
    /// to print, and returns the store so that a test can ask later what is left in it.
    /// </summary>
    static SavesGames Suspend(Playthrough game, GameLength length)
    {
        var saves = game.Menu.GameData.SavesGames;
        saves.Store(new SaveGameData
        {
            GameMode = GameMode.BlockDominoes,
            GameLength = length,
            RoundNumber = 3,
            TotalPlayerScore = 21,
            TotalOpponentScore = 8,
        });
        return saves;
    }
}
