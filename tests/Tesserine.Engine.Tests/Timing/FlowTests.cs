/*
 * Steps an application frame by frame and checks when flows resume, when they end and how long a
 * host may rest. Two probes write to one shared diary, so the order of entries is the order of
 * resumption. Frames last 1/60 s, so a delay in seconds converts to a known number of frames.
 * Every test starts with both probes already started and an empty diary.
 */
namespace Tesserine.Engine.Tests;

public sealed class FlowTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> diary = [];
    readonly Probe probe, other;

    public FlowTests()
    {
        (probe, other) = (stage.Add(new Probe("probe", diary)), stage.Add(new Probe("other", diary)));
        // Lets both probes start, so that their own entries are gone before a test begins.
        stage.Run();
        diary.Clear();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Flows_resume_when_due_in_the_order_they_began_waiting()
    {
        probe.After(Wait.EndOfFrame(), "end").Forget();
        probe.After(Wait.Milliseconds(50), "delay").Forget();
        probe.After(Wait.NextFrame(), "first").Forget();
        // The condition is checked after "first" has resumed in the same frame, so it holds at
        // once and this flow goes before "last".
        other.After(Wait.Until(() => diary.Contains("first")), "saw it").Forget();
        probe.After(Wait.NextFrame(), "last").Forget();

        stage.Run(2);
        Assert.Equal(["first", "saw it", "last", "end"], diary);
        // The delay of 50 ms is three frames, and this is the third.
        stage.Run();
        Assert.Equal("delay", diary[^1]);
    }

    [Theory]
    [InlineData("nothing", "plain routine awaiting")]
    [InlineData("deactivate", "plain awaiting")]
    [InlineData("stop", "")]
    [InlineData("destroy", "")]
    public void A_flow_ends_with_its_owner_even_while_it_awaits_another_components_flow(string fate, string expected)
    {
        probe.After(Wait.Frames(3), "plain").Forget();
        probe.After(Wait.Frames(3), "routine").WhileActive();
        // The inner flow belongs to the other probe, so it finishes whatever becomes of the one
        // that awaits it.
        probe.After(other.After(Wait.Frames(3), "inner"), "awaiting").Forget();

        if (fate == "stop") probe.StopFlows();
        if (fate == "destroy") probe.Node.Destroy();
        // Being inactive for a moment is enough to end the WhileActive flow; activating the node
        // again does not bring it back.
        if (fate == "deactivate") probe.Hidden().SetActive(true);
        stage.Run(4);

        Assert.True(diary.Remove("inner"));
        // Leaves out the probe's own life-cycle entries, such as "probe disabled".
        Assert.Equal(expected, string.Join(' ', diary.Where(entry => !entry.StartsWith("probe"))));
    }

    [Fact]
    public void A_failure_reaches_the_flow_that_awaits_it_and_is_logged_once_if_nobody_does()
    {
        static async Flow<int> Fail(bool later)
        {
            if (later) await Wait.NextFrame();
            throw new InvalidOperationException("broken");
        }

        async Flow Catch(bool later)
        {
            try { await Fail(later); }
            catch (InvalidOperationException) { diary.Add("caught"); }
        }

        // Fails before its first wait, and the next one fails a frame later; both must reach the
        // catch.
        Catch(later: false).Forget();
        Catch(later: true).Forget();
        // Nothing catches the failure here, so it passes through the awaiting flow, skips its
        // entry and is logged once, not once for each flow.
        probe.After(Fail(later: true), "never").Forget();
        stage.Run(2);

        Assert.Equal(["caught", "caught"], diary);
        Assert.Contains("broken", Assert.Single(stage.Errors));
        stage.Errors.Clear();
    }

    [Fact]
    public void A_flow_that_awaits_a_task_wakes_a_resting_host_and_goes_on_only_inside_a_frame()
    {
        var work = new TaskCompletionSource<int>();
        async Flow<int> Fetch() => await work.Task;
        var flow = Fetch();
        using var woken = new ManualResetEventSlim();
        stage.App.Woken += woken.Set;

        var token = TestContext.Current.CancellationToken;
        Task.Run(() => work.SetResult(7), token);
        Assert.True(woken.Wait(TimeSpan.FromMinutes(1), token));
        // Waits until the task's work is over, so that only the missing frame can keep the flow
        // from completing.
        SpinWait.SpinUntil(() => !stage.App.HasBackgroundWork);
        Assert.False(flow.IsCompleted);
        stage.Run();
        Assert.Equal(7, flow.Result);
    }

    [Theory]
    [InlineData("delay", 0.1 - 2 * Stage.Step)]
    [InlineData("long delay", App.LongestRest)]
    [InlineData("condition", App.LongestRest)]
    [InlineData("frames", 0)]
    [InlineData("tween", 0)]
    [InlineData("input", 0)]
    public void A_host_may_rest_until_the_soonest_delay_and_no_longer_than_a_condition_is_left_unpolled(
        string what, double expected)
    {
        // Frames that do nothing, so that only what waits has a say.
        stage.Run(2);
        Assert.Equal(App.LongestRest, stage.App.SecondsUntilDue, 4);
        if (what.EndsWith("delay")) probe.After(Wait.Seconds(what == "delay" ? 0.1f : 5), "delay").Forget();
        if (what == "condition") other.After(Wait.Until(() => false), "never").Forget();
        // Five frames and a tween of one second both outlast the two frames run below, so they
        // still forbid any rest when it is measured.
        if (what == "frames") other.After(Wait.Frames(5), "frames").Forget();
        if (what == "tween") other.MoveLocalXTo(1, 1);
        // A frame hands out one press or release: two clicks outlast two frames.
        for (int i = 0; what == "input" && i < 2; i++)
        {
            stage.App.Input.SendPointerDown(Vector2.Zero);
            stage.App.Input.SendPointerUp(Vector2.Zero);
        }

        stage.Run(2);
        // The short delay has used up two frames of its 0.1 s, which leaves about 0.067 s; the
        // delay of 5 s is cut to the longest rest.
        Assert.Equal(expected, stage.App.SecondsUntilDue, 4);
    }

    [Fact]
    public void A_rest_counts_for_delays_and_the_clock_but_not_for_an_animation_that_begins_after_it()
    {
        async Flow Slide()
        {
            await Wait.Seconds(0.2f);
            probe.MoveLocalXTo(1, 0.5f).Eased(Ease.Linear).Forget();
        }

        Slide().Forget();
        stage.Run(2);
        double rest = stage.App.SecondsUntilDue, elapsed = stage.App.Elapsed;
        // The frame and the rest before it add up to exactly the time left, so the delay falls due
        // in this tick.
        stage.App.Tick(Stage.Step, rest - Stage.Step);

        Assert.Equal(elapsed + rest, stage.App.Elapsed, 5);
        // The slide has moved for one frame only, 1/60 of 0.5 s or about 0.033; counting the rest
        // would give about 0.33.
        Assert.Equal(Stage.Step / 0.5f, probe.Node.LocalPosition.X, 4);
    }

    [Fact]
    public void An_exclusive_node_holds_everything_else_still()
    {
        probe.After(Wait.Seconds(0.1f), "held").Forget();
        probe.MoveLocalXTo(1, 0.1f);
        other.After(Wait.Seconds(0.1f), "free").Forget();

        stage.App.Exclusive = other.Node;
        // Thirty frames are 0.5 s, far beyond both delays, but none of it may count for the held
        // probe.
        stage.Run(30);
        stage.App.Exclusive = null;
        Assert.Equal(0, probe.Node.LocalPosition.X);
        // Five frames are about 0.083 s, too short for the full 0.1 s that the held delay still
        // needs; the sixth completes it.
        stage.Run(5);
        Assert.Equal(["free"], diary);
        stage.Run();
        Assert.Equal(["free", "held"], diary);
    }
}
