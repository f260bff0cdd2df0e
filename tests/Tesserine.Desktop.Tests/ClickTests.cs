namespace Tesserine.Desktop.Tests;

/// <summary>Clicks as a window manager and a busy machine hand them to the shipped program.</summary>
[Collection(Display.Collection)]
public sealed class ClickTests
{
    [Fact]
    public void A_quick_click_on_play_opens_the_choice_of_a_game_and_starts_over_nothing_after_a_rest_or_awake()
    {
        Display.Require();
        WindowManager.Require();
        using var rehearsal = Playthrough.InMenu().StartFromMenu(GameMode.BlockDominoes, GameLength.Short);
        rehearsal.UntilPlayersTurn().LeaveForMenu().Wait(1);
        var (play, playEdge) = (rehearsal.ScreenPoint(rehearsal.Find("Play")), NearLeftEdge(rehearsal.Find("Play")));
        var choice = NearLeftEdge(rehearsal.Press("Play").Wait(1).Find("ContinueWindow/Continue"));
        // Its button to start over lies under play; the warning's own lies higher up.
        var warning = NearLeftEdge(rehearsal.Press("StartOver").Wait(1).Find("WarningWindow/StartOver"));
        using var folder = new TemporaryFolder();
        foreach (string file in new[] { SettingsStore.FileName, PP.SAVES_GAMES_DATA.TrimStart('/') })
            File.Copy(rehearsal.Stored(file), Path.Combine(folder.Path, file));

        using (var manager = new WindowManager())
        using (var game = new GameProcess(folder.Path))
        {
            var visitor = new Visitor(game, manager);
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
    }

    [Fact]
    public void Each_quick_click_on_the_sound_switch_turns_it_once_after_a_rest_or_awake()
    {
        Display.Require();
        WindowManager.Require();
        using var rehearsal = Playthrough.InMenu();
        var (settings, playEdge) = (rehearsal.ScreenPoint(rehearsal.Find("Settings")), NearLeftEdge(rehearsal.Find("Play")));
        // The knob stands there, and shows green, while the sound is on.
        var knob = rehearsal.Press("Settings").Wait(1).Find("SettingsWindow/Sound/Switch").ScreenRect;
        var onKnob = new Vector2(knob.Max.X - knob.Width / 4, knob.Centre.Y);
        // Its settings open the game at the menu, where a new player's would open a first match.
        using var folder = new TemporaryFolder();
        File.Copy(rehearsal.Stored(SettingsStore.FileName),
            Path.Combine(folder.Path, SettingsStore.FileName));

        using (var manager = new WindowManager())
        using (var game = new GameProcess(folder.Path))
        {
            var visitor = new Visitor(game, manager);
            game.Until(() => visitor.Shows(Hue.Green, playEdge), "the menu");
            visitor.Click(settings);
            game.Until(() => visitor.Shows(Hue.Green, onKnob), "the sound switch, on");
            using var busy = new BusyLoops(16);
            bool on = true;
            foreach (double rest in (double[])[3, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0])
            {
                visitor.ClickAfter(rest, onKnob);
                on = !on;
                game.Until(() => visitor.Shows(Hue.Green, onKnob) == on, $"the sound {(on ? "on" : "off")}");
                // Time for a second turn, which a click reported twice would make.
                Thread.Sleep(1000);
                Assert.True(visitor.Shows(Hue.Green, onKnob) == on, $"the sound turned back after a rest of {rest} s");
            }

            Assert.Equal(0, visitor.Seen("ERROR"));
        }
    }

    static Vector2 NearLeftEdge(Node button) => new(button.ScreenRect.Min.X + 30, button.ScreenRect.Centre.Y);
}
