/*
 * Checks how tweens move a node's properties over time, and when they report that they are done.
 * Each test builds its own Stage, starts tweens on a node and advances the clock by whole frames,
 * so an expected value follows from the number of frames run. The numbers fit frames of a sixtieth
 * of a second, where 15 frames make 0.25 s.
 */
namespace Tesserine.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void A_sequence_drives_its_steps_each_from_where_the_last_left_off()
    {
        using var stage = new Stage();
        var node = stage.Add(new Node("Piece"));
        List<string> diary = [];
        node.Sequence()
            .Append(node.MoveLocalXTo(100, 0.5f).OnComplete(() => diary.Add("step")))
            .Join(node.ScaleTo(2, 0.25f))
            .AppendInterval(0.5f)
            .AppendCallback(() => diary.Add("callback"))
            .Append(node.MoveLocalXTo(200, 0.5f).Eased(Ease.Linear))
            .OnComplete(() => diary.Add("first"))
            .OnComplete(() => diary.Add("second"));

        // At 0.25 s the move is halfway in time but at 75 of 100, as the default ease starts fast;
        // the joined scaling, begun with it, has just ended. At 1.25 s, after 0.5 s of moving and
        // 0.5 s of waiting, the linear move is halfway from 100 to 200.
        stage.Run(15);
        Assert.Equal(75, node.LocalPosition.X, 0.1f);
        Assert.Equal(2, node.LocalScale.X);
        stage.Run(60);
        Assert.Equal(150, node.LocalPosition.X, 0.1f);
        stage.Run(15);
        Assert.Equal(["step", "callback", "first", "second"], diary);
    }

    [Fact]
    public void A_stepped_tween_holds_still_between_its_steps_lets_the_host_rest_until_the_next_and_counts_the_rest()
    {
        using var stage = new Stage();
        var node = stage.Add(new Node("Hint"));
        node.MoveLocalXTo(10, 1).Eased(Ease.Linear).Stepped(10).ThereAndBack(times: -1);

        stage.Run(7);
        Assert.Equal(1, node.LocalPosition.X, 0.001f);
        stage.Run();
        Assert.Equal(1, node.LocalPosition.X, 0.001f);
        // Ten steps in one second fall 0.1 s apart. Eight frames are about 0.133 s, so the value
        // is still 1 and the step to 2 is due at 0.2 s.
        Assert.Equal(0.2 - 8 * Stage.Step, stage.App.SecondsUntilDue, 4);

        // A tenth of a second spent resting and one frame after it: the next step, and no further.
        stage.App.Tick(Stage.Step, stage.App.SecondsUntilDue - Stage.Step);
        Assert.Equal(2, node.LocalPosition.X, 0.001f);
        // A tween without steps changes in every frame, so the host may no longer rest.
        node.MoveLocalYTo(1, 1);
        stage.Run();
        Assert.Equal(0, stage.App.SecondsUntilDue);
    }

    [Fact]
    public void The_later_tween_on_a_property_wins_and_the_earlier_still_completes()
    {
        using var stage = new Stage();
        var node = stage.Add(new Node("Piece"));
        bool completed = false;
        // One tween sets the world position and the other the local one, yet they compete for the
        // same property. The first needs 60 frames and gets 65, so it has time to complete without
        // moving the node back.
        node.MoveTo(Vector3.UnitX, 1).OnComplete(() => completed = true);
        stage.Run(5);
        node.MoveLocalTo(Vector3.UnitY, 0.1f);

        stage.Run(60);

        Assert.Equal(Vector3.UnitY, node.Position);
        Assert.True(completed);
    }

    [Fact]
    public void An_animation_that_is_restarted_midway_begins_from_the_value_set_for_it()
    {
        using var stage = new Stage();
        var node = stage.Add(new Node("Sign"));

        for (int i = 0; i < 2; i++)
        {
            // The second round starts 20 frames into the first. Without At, it would take the
            // height reached by then as its start and return there instead of to 0.
            node.At(0, 0).MoveLocalYTo(18, 0.5f).ThereAndBack();
            stage.Run(20);
        }

        stage.Run(60);
        Assert.Equal(0, node.LocalPosition.Y);
    }

    [Fact]
    public void A_tween_that_fails_is_logged_once_and_ends()
    {
        using var stage = new Stage();
        var tween = stage.Add(new Node("Piece")).Tween("n", () => 0f, _ => throw new ArithmeticException(), 1, 0.1f);

        stage.Run(20);

        Assert.False(tween.IsPlaying);
        Assert.Single(stage.Errors);
        stage.Errors.Clear();
    }

    [Fact]
    public void Killed_tweens_and_those_of_destroyed_nodes_never_complete()
    {
        using var stage = new Stage();
        Node killed = new("Killed"), destroyed = new("Destroyed"), parent = stage.Add(new Node("Parent").Add(killed));
        int completions = 0;
        killed.Sequence().Append(killed.ScaleTo(2, 0.1f).OnComplete(() => completions++))
            .OnComplete(() => completions++);
        stage.Add(destroyed).ScaleTo(2, 0.1f).OnComplete(() => completions++);

        // Killing through the parent must silence both the sequence and the tween inside it. The
        // 20 frames that follow are well over the 0.1 s that the tweens would have needed.
        parent.KillTweens(includeChildren: true);
        destroyed.Destroy();
        stage.Run(20);

        Assert.Equal(0, completions);
    }
}
