namespace Tesserine.Game.Tests;

/// <summary>The window's loop rests while the picture stands still; what is due must still come on time.</summary>
public class RestingTests
{
    [Fact]
    public void The_opponent_moves_as_soon_after_a_rest_as_in_a_loop_that_never_rests()
    {
        (double Seconds, long Frames) Think(bool rests)
        {
            using var game = Playthrough.InMatch(GameMode.ClassicDomino, seed: 3).DropPlayableDomino();
            var moves = game.Match.MoveManager;
            game.Until(() => moves.WhoMoveNow == WhoseMove.OpponentMove && !moves.PlacedDominoAnimationInProgress);
            var (start, frames, laid) = (game.Clock.GetUtcNow(), game.App.Frame, game.Laid);
            while (!moves.PlacedDominoAnimationInProgress && game.Laid == laid)
                _ = rests ? game.RestingStep() : game.Step();
            return ((game.Clock.GetUtcNow() - start).TotalSeconds, game.App.Frame - frames);
        }

        var (steady, resting) = (Think(rests: false), Think(rests: true));
        Assert.InRange(resting.Seconds, steady.Seconds - Playthrough.FrameSeconds, steady.Seconds + 0.001);
        Assert.True(resting.Frames < steady.Frames * 2 / 3, $"{resting.Frames} frames where {steady.Frames} were run.");
    }

    [Fact]
    public void The_wheels_countdown_turns_within_a_quarter_second_of_the_clock_while_the_menu_rests()
    {
        var used = Setup.Default with
        {
            BeforeFirstLaunch = app =>
            {
                StoredTime.Write(PP.FORTUNE_WHEEL_TIMER, Setup.Default.StartTime.UtcDateTime.AddHours(-1));
                app.Settings.SetInt(PP.FORTUNE_WHEEL_COUNTER, 3);
            },
        };
        // A restored location, where no repair sign hammers, once the signs have bobbed.
        using var game = Playthrough.InMenu(setup: used, record: Playthrough.Renovated(steps: 30, shownLocation: 0));
        game.Wait(5);
        var lastSpin = Setup.Default.StartTime.UtcDateTime.AddHours(-1);
        var over = lastSpin + TimeSpan.FromHours(game.Get<FortuneWheelManager>().CoulddownWheelInHours);
        string shown = game.TextOf("WheelTime");
        var (frames, turns) = (game.App.Frame, 0);
        for (var end = game.Clock.GetUtcNow().AddSeconds(4); game.Clock.GetUtcNow() < end;)
        {
            var before = game.Clock.GetUtcNow().UtcDateTime;
            if (game.RestingStep().TextOf("WheelTime") == shown) continue;
            shown = game.TextOf("WheelTime");
            // The text turned to a second when so much was left: after the last frame, and a rest before this one.
            var (turned, now) = (over - TimeSpan.Parse(shown) - TimeSpan.FromSeconds(1), game.Clock.GetUtcNow());
            Assert.InRange(turned, before.AddTicks(1), now.UtcDateTime);
            Assert.InRange((now.UtcDateTime - turned).TotalSeconds, 0, App.LongestRest + Playthrough.FrameSeconds);
            // The last rest may reach past the end, and where the seconds fall there depends on how long the menu
            // took to come to rest, which other threads decide.
            if (turned < end.UtcDateTime) turns++;
        }

        Assert.InRange(turns, 3, 4);
        Assert.True(game.App.Frame - frames < 4 * 10, $"{game.App.Frame - frames} frames in 4 s of rest.");
    }
}
