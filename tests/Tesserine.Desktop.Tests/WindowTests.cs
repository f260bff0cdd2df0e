/*
 * Runs a GameLoop on the test's own thread and works its window with xdotool. Nothing moves unless
 * a test steps the loop, which Until does between two looks at its condition. Do steps it while
 * the tool runs, whereas Display.Do leaves it standing, so that input piles up between frames.
 */
using System.Diagnostics;

namespace Tesserine.Desktop.Tests;

/// <summary>A small scene in the real loop and a real window, worked from outside with xdotool.</summary>
[Collection(Display.Collection)]
public sealed class WindowTests : IDisposable
{
    readonly GameWindow window;
    readonly TestScene scene;
    readonly GameLoop loop;
    readonly long id;
    int clicks;

    public WindowTests()
    {
        Display.Require();
        // At 270 by 480 a pixel is four units and there are no margins, so the button at (300,
        // 600) is centred on pixel (210, 90) and the field on (135, 240).
        window = new GameWindow((270, 480));
        scene = new TestScene(() => [Canvas.Overlay("Canvas").Add(RedButton().At(300, 600), Field())]);
        loop = new GameLoop(window, new Presenter(window), scene.App);
        Until(() => Display.WindowOf(Environment.ProcessId) is not null);
        id = Display.WindowOf(Environment.ProcessId)!.Value;
        Do($"windowfocus --sync {id}");
    }

    [Fact]
    public void Twenty_quick_clicks_all_arrive()
    {
        // No frame runs meanwhile, so all of them fall between two frames.
        Display.Do($"mousemove --window {id} 210 90 click --repeat 20 --delay 1 1");
        // Clicks that were merged or dropped within a frame would leave the count short, and the
        // wait would run out.
        Until(() => clicks == 20);
    }

    [Fact]
    public void Typing_editing_keys_and_the_clipboard_reach_a_field()
    {
        var field = scene.App.Scenes.Find<TextField>()!;
        Do($"mousemove --window {id} 135 240 click 1");
        Until(() => field.IsFocused);

        // Gives keys to two characters that the keyboard may lack, before they are typed.
        Display.MapKeys("ntilde", "Cyrillic_be");
        Do("type --delay 100 Añб");
        Until(() => field.Text == "Añб");
        // The whole text is copied, BackSpace at the end leaves "Añ", and pasting adds "Añб" to
        // it. Escape gives up the focus, which shows that the keys before it have arrived.
        Do("key --delay 50 ctrl+a ctrl+c End BackSpace ctrl+v Escape");
        Until(() => !field.IsFocused);
        Assert.Equal("AñAñб", field.Text);
    }

    [Fact]
    public void After_a_resize_the_picture_and_the_pointer_still_agree()
    {
        Do($"windowsize {id} 700 320");
        // The screen is now 180 by 320 pixels, 260 from the left, and the button 20 by 20.
        bool IsRed(int x, int y) => Display.PixelOf(id, x, y) == 0xFF0000;
        // The new size and the redrawn picture can arrive in different frames, so both are awaited
        // before the button's edges are checked.
        Until(() => window.Letterbox == new Letterbox(700, 320) && IsRed(390, 50) && IsRed(409, 69));
        Assert.False(IsRed(389, 50) || IsRed(390, 49) || IsRed(410, 69) || IsRed(409, 70));

        // These two clicks miss the button by a few pixels, to its left and below it; the next two
        // land just inside opposite corners, which makes 2 in all.
        Do($"mousemove --window {id} 388 60 click 1 mousemove --window {id} 400 72 click 1");
        Do($"mousemove --window {id} 391 51 click 1 mousemove --window {id} 408 68 click 1");
        Do($"mousemove --window {id} 350 160");
        // The pointer reaches the field after the clicks, so once the field is seen under it the
        // clicks have been dealt with and can be counted.
        Until(() => scene.App.Input.ControlUnderPointer is TextField);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Only_a_changed_picture_is_drawn_again()
    {
        // The first frames may answer the window's being exposed.
        Until(() => RedrawsIn(frames: 10) == 0);
        // One change must cost one redraw in ten frames: drawing each frame would give 10, and
        // missing the change 0.
        scene.App.Scenes.Find<Image>()!.Color = Color.White;
        Assert.Equal(1, RedrawsIn(frames: 10));
    }

    [Fact]
    public void Losing_the_focus_is_a_pause()
    {
        // At depth 0 the search finds the root window, which can take the focus without another
        // program.
        string root = Display.Do("search --maxdepth 0 --name \"\"");
        Do($"windowfocus {root}");
        Until(() => scene.App.IsPaused);
        Do($"windowfocus {id}");
        Until(() => !scene.App.IsPaused);
    }

    public void Dispose()
    {
        scene.Dispose();
        window.Dispose();
    }

    static TextField Field()
    {
        var (label, caret) = (new Label { Style = new TextStyle(60) }.Stretch(), new Node("Caret"));
        return new TextField { Label = label, Caret = caret, SelectionMark = () => new Node("Mark") }
            .Sized(600, 200).Add(label.Add(caret));
    }

    Button RedButton()
    {
        var button = new Button().Sized(120).With(new Image { Color = new Color(1, 0, 0) });
        button.Clicked += () => clicks++;
        return button;
    }

    int RedrawsIn(int frames)
    {
        int before = loop.Redraws;
        for (int i = 0; i < frames; i++) loop.Step();
        return loop.Redraws - before;
    }

    /// <summary>
    /// Keeps the loop stepping until the tool ends, since a call with --sync waits for the window
    /// to respond.
    /// </summary>
    void Do(string arguments)
    {
        using var tool = Display.StartTool(arguments);
        Until(() => tool.HasExited);
    }

    /// <summary>
    /// Looks at the condition before each step, so one that already holds costs no frame.
    /// </summary>
    void Until(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); loop.Step())
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), "The window never got there.");
    }
}
