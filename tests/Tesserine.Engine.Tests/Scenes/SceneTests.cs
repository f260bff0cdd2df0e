/*
 * Drives scenes through a real application, mostly one frame at a time, and checks life cycle,
 * space, ray casts and drawing. Life-cycle order is read from a diary that the probes share, and
 * the other tests read the state of nodes directly. A change of scene shows only after a frame has
 * run, so those tests call Run between the request and the check.
 */
namespace Tesserine.Engine.Tests;

public class SceneTests
{
    readonly List<string> diary = [];

    [Fact]
    public void A_scene_is_created_and_enabled_then_announced_then_started()
    {
        // The hidden probe must leave no entry at all, not even for its creation.
        using var stage = new Stage(new SceneDefinition("Next", () =>
            new Probe("a", diary).Add(new Probe("b", diary), new Probe("hidden", diary).Hidden()).Node));
        stage.Add(new Probe("old", diary));
        stage.App.Scenes.SceneChanged += () => diary.Add("announced");
        // Drops what the old probe wrote when it was added, so that the list begins with the
        // change of scene.
        diary.Clear();

        stage.App.Scenes.Load("Next");
        stage.Run();

        Assert.Equal(
            [
                "old disabled", "old destroyed", "a created", "b created", "a enabled", "b enabled", "announced",
                "a started", "b started",
            ],
            diary);
    }

    [Fact]
    public void A_background_load_waits_for_both_its_work_and_its_permission()
    {
        using var gate = new ManualResetEventSlim();
        using var stage = new Stage(new SceneDefinition("Next", () => new Node("Next"), gate.Wait));

        var load = stage.App.Scenes.LoadInBackground("Next");
        // Permission comes first while the gate still blocks the work, then the work ends without
        // permission. Each condition is thus shown to be insufficient alone.
        load.AllowActivation = true;
        stage.Run(3);
        Assert.Equal("First", stage.App.Scenes.ActiveName);

        load.AllowActivation = false;
        gate.Set();
        // Once the work has surely ended, only the missing permission can hold the scene back in
        // the next three frames.
        SpinWait.SpinUntil(() => !stage.App.HasBackgroundWork);
        stage.Run(3);
        Assert.Equal("First", stage.App.Scenes.ActiveName);

        load.AllowActivation = true;
        stage.Run();
        Assert.Equal("Next", stage.App.Scenes.ActiveName);
    }

    [Fact]
    public void The_first_service_outlives_its_scene_and_a_second_removes_itself_in_that_application_only()
    {
        using var stage = new Stage(new SceneDefinition("Next", () => new Service().Node));
        var first = stage.Add(new Service());
        stage.App.Scenes.Load("Next");
        stage.Run();

        Assert.Same(first, Service.Instance);
        Assert.True(first.IsActiveAndEnabled);
        // The new scene's root was the second service's own node, so its removal leaves nothing
        // behind.
        Assert.Empty(stage.App.Scenes.Root.Children);

        using var other = new Stage();
        // The first service still lives in its own application, but the static members now answer
        // for the newer one.
        Assert.False(Service.HasInstance);
    }

    [Fact]
    public void Space_is_left_handed_and_a_new_parent_keeps_the_world_pose()
    {
        using var stage = new Stage();
        var parent = stage.Add(new Node("Parent").At(1, 2, 3).Turned(0, 90, 0).Scaled(2));
        var child = stage.Add(new Node("Child").At(5, 2, 3).Turned(30, 200, 10));
        // Forward is +Z, and a quarter turn about Y takes it to +X, which makes the space
        // left-handed.
        Near(Vector3.UnitX, parent.Forward);

        child.SetParent(parent);

        // The child lies 4 units along the parent's forward axis, and the parent's scale of 2
        // halves that to a local Z of 2. In the same way the scale becomes 1 / 2 and the yaw 200 -
        // 90 = 110.
        Near(new Vector3(0, 0, 2), child.LocalPosition);
        Near(new Vector3(0.5f), child.LocalScale);
        Near(new Vector3(30, 110, 10), child.LocalEulerAngles);
        parent.At(0, 0);
        Near(new Vector3(4, 0, 0), child.Position);
    }

    [Fact]
    public void A_following_canvas_fills_the_view_and_a_ray_through_a_point_of_it_hits_the_nearest_box_first()
    {
        using var stage = new Stage();
        var camera = stage.Add(new Camera().At(0, 5).Turned(90, 0, 0));
        var near = new BoxCollider { Size = new Vector3(100), Layer = 2 }.Pin(Anchor.BottomLeft, 200, 300);
        var table = stage.Add(new BoxCollider { Size = new Vector3(50, 0.1f, 50) });
        Canvas.Following("Hands", camera, 4.16f).Add(near);
        // No frame runs between this move and the checks, so the canvas must already have followed
        // the camera.
        camera.At(3, 6, -2);

        Near(new Vector3(200, 300, 4.16f), camera.WorldToScreenPoint(near.Node.Position));
        var ray = camera.ScreenPointToRay(new Vector2(200, 300));
        var hits = new RaycastHit[2];
        Assert.Equal(2, stage.App.Physics.Raycast(ray, hits));
        Assert.Equal([near, table], hits.Select(hit => hit.Collider));
        // The near box is on layer 2, which this mask leaves out, so the ray reaches the table,
        // whose top is at half its height of 0.1.
        Assert.Equal(1, stage.App.Physics.Raycast(ray, hits, layerMask: 1));
        Assert.Equal(0.05f, hits[0].Point.Y, 3);
        Assert.Equal(0, stage.App.Physics.Raycast(ray, hits, maxDistance: 1));
    }

    [Fact]
    public void The_draw_list_changes_only_when_the_picture_does()
    {
        using var stage = new Stage();
        var label = new Label { Text = "12", Style = new TextStyle(40) }.Sized(200, 60);
        var group = stage.Show(new FadeGroup().Add(label, new Image().Sized(50).At(5000, 0)));
        DrawList before = new(), after = new();
        stage.App.Draw(before);
        // The image lies far outside the view and is left out, so the label is the one entry.
        Assert.Single(before.Overlay);

        foreach (var (change, matches) in new (Action, bool)[]
            { (() => label.Text = "12", true), (() => label.Text = "13", false), (() => group.Alpha = 0.5f, false) })
        {
            // Drawn afresh in each round, so that a change is compared with the picture just
            // before it and not with the first one.
            stage.App.Draw(before);
            change();
            stage.Run();
            stage.App.Draw(after);
            Assert.Equal(matches, after.Matches(before));
        }
    }

    /// <summary>
    /// A coordinate that is not a number fails too, as its comparison is false.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    sealed class Service : PersistentService<Service>;
}
