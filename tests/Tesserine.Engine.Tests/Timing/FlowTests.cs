namespace Tesserine.Engine.Tests;

public sealed class FlowTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> diary = [];
    readonly Probe probe, other;

    public FlowTests()
    {
        (probe, other) = (stage.Add(new Probe("probe", diary)), stage.Add(new Probe("other", diary)));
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
        other.After(Wait.Until(() => diary.Contains("first")), "saw it").Forget();
        probe.After(Wait.NextFrame(), "last").Forget();

        stage.Run(2);
        Assert.Equal(["first", "saw it", "last", "end"], diary);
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
        probe.After(other.After(Wait.Frames(3), "inner"), "awaiting").Forget();

        if (fate == "stop") probe.StopFlows();
        if (fate == "destroy") probe.Node.Destroy();
        if (fate == "deactivate") probe.Hidden().SetActive(true);
        stage.Run(4);

        Assert.True(diary.Remove("inner"));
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

        Catch(later: false).Forget();
        Catch(later: true).Forget();
        probe.After(Fail(later: true), "never").Forget();
        stage.Run(2);

        Assert.Equal(["caught", "caught"], diary);
        Assert.Contains("broken", Assert.Single(stage.Errors));
        stage.Errors.Clear();
    }

    [Fact]
    public void A_flow_that_awaits_a_task_goes_on_only_inside_a_frame()
    {
        var work = new TaskCompletionSource<int>();
        async Flow<int> Fetch() => await work.Task;
        var flow = Fetch();

        work.SetResult(7);
        SpinWait.SpinUntil(() => !stage.App.HasBackgroundWork);
        Assert.False(flow.IsCompleted);
        stage.Run();
        Assert.Equal(7, flow.Result);
    }

    [Fact]
    public void An_exclusive_node_holds_everything_else_still()
    {
        probe.After(Wait.Seconds(0.1f), "held").Forget();
        probe.MoveLocalXTo(1, 0.1f);
        other.After(Wait.Seconds(0.1f), "free").Forget();

        stage.App.Exclusive = other.Node;
        stage.Run(30);
        stage.App.Exclusive = null;
        Assert.Equal(0, probe.Node.LocalPosition.X);
        stage.Run(5);
        Assert.Equal(["free"], diary);
        stage.Run();
        Assert.Equal(["free", "held"], diary);
    }
}
