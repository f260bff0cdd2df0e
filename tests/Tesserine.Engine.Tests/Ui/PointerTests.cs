/*
 * Checks how queued pointer input reaches buttons, scrolling lists and windows, and how layouts
 * place their children. Input is sent to the queue first and takes effect as the stage runs
 * frames, so the order of sends and runs decides what a test proves. Buttons from CountingButton
 * share one counter, which starts at zero for each test because xUnit creates a new instance of
 * the class for it.
 */
namespace Tesserine.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 centre = Screen.Size / 2;

    readonly Stage stage = new();
    int clicks;

    Input Input => stage.App.Input;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Clicks_queued_within_one_frame_all_arrive_unless_the_button_is_disabled_or_covered()
    {
        var button = stage.Show(CountingButton());
        for (int i = 0; i < 20; i++)
        {
            Input.SendPointerDown(centre);
            Input.SendPointerUp(centre);
        }

        // Forty frames leave one for each of the 40 queued events, should they be delivered
        // singly.
        stage.Run(40);
        Assert.Equal(20, clicks);

        button.Interactable = false;
        stage.Click(centre);
        // The press lands while the button is disabled and the release comes after it is enabled
        // again. Such a half click must not count, nor one on the control that then covers the
        // button.
        Input.SendPointerDown(centre);
        stage.Run();
        button.Interactable = true;
        Input.SendPointerUp(centre);
        stage.Show(new Control().Stretch());
        stage.Click(centre);
        Assert.Equal(20, clicks);
    }

    [Fact]
    public void A_window_that_a_click_opens_takes_nothing_of_the_clicks_that_came_with_it()
    {
        // As the menu's play button opens a window with a button of its own on the same spot.
        var (opener, window) = (new Button().Sized(200, 100), new Control().Stretch().Hidden().Add(CountingButton()));
        opener.Clicked += () =>
        {
            opener.SetActive(false);
            window.SetActive(true);
        };
        stage.Show(new Node("Menu").Stretch().Add(opener, window));

        // A doubled or hurried click: both reach the queue before the frame that opens the window.
        for (int i = 0; i < 2; i++)
        {
            Input.SendPointerDown(centre);
            Input.SendPointerUp(centre);
        }

        stage.Run(10);
        Assert.True(window.IsActiveAndEnabled);
        Assert.Equal(0, clicks);

        // A fresh click does count, which shows that the window's button works and that the zero
        // above was not for want of a target.
        stage.Click(centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_drag_on_a_button_in_a_list_scrolls_glides_and_clicks_nothing()
    {
        var view = stage.Show(ScrollView.Around(new Node("Content").Sized(0, 5000)).Sized(600));
        view.Content.Add(CountingButton().Pin(Anchor.Top, 0, -250));

        Input.SendPointerDown(centre);
        for (int i = 1; i <= 10; i++)
        {
            // The frame comes before the move, so that the press is taken in on its own before the
            // pointer travels 20 units a frame, 200 in all.
            stage.Run();
            Input.SendPointerMove(centre + new Vector2(0, 20 * i));
        }

        Input.SendPointerUp(centre + new Vector2(0, 200));
        stage.Run();
        float released = view.Offset;
        stage.Run(120);

        Assert.InRange(released, 140, 220);
        Assert.True(view.Offset > released + 100);
        // The button has glided out of the view, and nothing may answer to the pointer at the
        // place where it would be.
        Assert.Null(Input.ControlAt(view.Content.Children[0].ScreenRect.Centre));
        Assert.Equal(0, clicks);

        // The wheel brings the list back to offset 0, which puts the button under the centre again
        // for a real click.
        Input.SendWheel(100);
        stage.Run();
        stage.Click(centre);
        Assert.Equal((0, 1), (view.Offset, clicks));
    }

    [Fact]
    public void A_recycling_list_makes_only_the_rows_in_view_and_centres_the_one_jumped_to()
    {
        var view = stage.Show(ScrollView.Around(new Node("Content")).Sized(600));
        var list = view.Node.Attach(new RecyclingList { View = view, Spacing = 10 });
        list.RowShown += (index, row) => row.Name = $"{index}";

        list.Generate(() => new Node("Row").Sized(0, 90), 1000);
        list.JumpTo(500);
        // The rows run from 0 to 999, so this jump is out of range and must leave the list at row
        // 500.
        list.JumpTo(1000);

        // A row and its spacing take 100, so six fill the view of 600; one or two more cover its
        // edges.
        Assert.InRange(view.Content.Children.Count, 7, 8);
        var chosen = view.Content.Children.Single(row => row is { Name: "500", IsActive: true });
        Assert.Equal(centre, chosen.ScreenRect.Centre);
    }

    [Fact]
    public void Nested_layouts_follow_their_children_but_leave_a_moved_child_alone()
    {
        Node a = new Node("A").Sized(100), b = new Node("B").Sized(50), c = new Node("C").Sized(100);
        var grid = new GridLayout { CellSize = new Vector2(100), Columns = 1, FitsContent = true }.Sized(100).Add(b, c);
        var column = stage.Show(
            new StackLayout { Spacing = 10, Padding = new Padding(20), FitsContent = true }.Add(a, grid));
        // The grid is two cells of 100, so the column is 20 + 100 + 10 + 200 + 20 = 350 high.
        // Measured from its middle, its top is at 175, which puts a at 175 - 20 - 50 = 105 and b
        // at 45 - 50 = -5.
        Assert.Equal((350, 105, -5), (column.Node.Height, a.LocalPosition.Y, b.Position.Y - centre.Y));

        a.LocalPosition = Vector3.One;
        stage.Run();
        Assert.Equal(Vector3.One, a.LocalPosition);

        c.SetActive(false);
        stage.Run();
        // Without c the grid is 100 high and the column 250. That change lays the column out anew,
        // so a loses the position set by hand and goes to 125 - 20 - 50 = 55.
        Assert.Equal((250, 55), (column.Node.Height, a.LocalPosition.Y));
    }

    Button CountingButton()
    {
        var button = new Button().Sized(200, 100);
        button.Clicked += () => clicks++;
        return button;
    }
}
