namespace Tesserine.Desktop.Tests;

/// <summary>Clicks as a window manager and a busy machine hand them to the shipped program.</summary>
[Collection(Display.Collection)]
public sealed class ClickTests
{
    [Fact]
    public void A_quick_click_on_play_opens_the_choice_of_a_game_and_starts_over_nothing_after_a_rest_or_awake()
    {
        Display.Require();
        using var rehearsal = Playthrough.InMenu().StartFromMenu(GameMode.BlockDominoes, GameLength.Short);
        rehearsal.UntilPlayersTurn().LeaveForMenu().Wait(1);
        var (play, playEdge) = (rehearsal.ScreenPoint(rehearsal.Find("Play")), NearLeftEdge(rehearsal.Find("Play")));
        var choice = NearLeftEdge(rehearsal.Press("Play").Wait(1).Find("ContinueWindow/Continue"));
        // Its button to start over lies under play; the warning's own lies higher up.
        var warning = NearLeftEdge(rehearsal.Press("StartOver").Wait(1).Find("WarningWindow/StartOver"));
        var folder = Directory.CreateTempSubdirectory("tesserine-");
        foreach (string file in new[] { SettingsStore.FileName, PP.SAVES_GAMES_DATA.TrimStart('/') })
            File.Copy(Path.Combine(rehearsal.DataFolder, file), Path.Combine(folder.FullName, file));

        using (var manager = new WindowManager())
        using (var game = new GameProcess(folder.FullName))
        {
            var visitor = new Visitor(game);
            game.Until(() => visitor.Shows(Hue.Green, playEdge), "the menu");
            using var busy = new BusyLoops(16);
            foreach (double rest in (double[])[3, 3, 3, 3, 3, 0, 0, 0, 0, 0])
            {
                visitor.ClickAfter(rest, play);
                game.Until(() => visitor.Shows(Hue.Green, choice), "the choice of a game");
                // Time for whatever else the click would do; with nothing more queued it can do nothing.
                Thread.Sleep(1000);
                Assert.False(visitor.Shows(Hue.Red, warning), $"Start over? after a rest of {rest} s");
                visitor.Escape();
                game.Until(() => !visitor.Shows(Hue.Green, choice), "the bare menu");
            }

            Assert.Equal(0, visitor.Seen("ERROR"));
        }

        folder.Delete(recursive: true);
    }

    static Vector2 NearLeftEdge(Node button) => new(button.ScreenRect.Min.X + 30, button.ScreenRect.Centre.Y);
}
