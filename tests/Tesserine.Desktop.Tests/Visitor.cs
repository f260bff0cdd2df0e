namespace Tesserine.Desktop.Tests;

/// <summary>Someone at the real window, who has only the picture, the mouse and the log to go by.</summary>
sealed class Visitor
{
    const int Width = 405, Height = 720;
    const float Scale = Width / Screen.Width;

    readonly GameProcess game;
    readonly long window;
    readonly Random random = new(1);

    /// <param name="manager">The desktop's window manager, which must manage the window before the first click.</param>
    public Visitor(GameProcess game, WindowManager? manager = null)
    {
        this.game = game.UntilFirstFrame().Until(() => Display.WindowOf(game.Process.Id) is not null, "its window");
        window = Display.WindowOf(game.Process.Id)!.Value;
        manager?.UntilFrames(window);
        Display.Do($"windowsize --sync {window} {Width} {Height} windowfocus --sync {window}");
    }

    /// <summary>How often the log says so.</summary>
    public int Seen(string entry) => game.Read(FileLog.FileName).AsSpan().Count(entry);

    public void Click(Vector2 point) => Display.Do($"{MoveTo(point)} click 1");

    public void Escape() => Display.Do("key Escape");

    /// <summary>Comes into the window from outside onto the point, lets it rest so long, and clicks at once.</summary>
    public void ClickAfter(double restSeconds, Vector2 point) =>
        Display.Do($"mousemove --window {window} {Width + 100} {Height / 2} sleep 0.5 {MoveTo(point)} " +
            (restSeconds > 0 ? $"sleep {restSeconds} click 1" : "click 1"));

    /// <summary>Whether the picture shows green or red there, such as a button to go on or one that destroys.</summary>
    public bool Shows(Hue hue, Vector2 point)
    {
        long pixel = Display.PixelOf(window, (int)(point.X * Scale), Height - (int)(point.Y * Scale));
        var (red, green, blue) = ((int)(pixel >> 16), (int)(pixel >> 8) & 0xFF, (int)pixel & 0xFF);
        return hue == Hue.Green ? green > red + 40 && green > blue + 40 : red > green + 60 && red > blue + 60;
    }

    /// <summary>Drags a domino that looks playable, if there is one, to somewhere on the table.</summary>
    public void TryAMove()
    {
        // Half a domino apart, since an odd and an even hand stand differently; high enough to miss the pips.
        var bright = Enumerable.Range(-6, 13)
            .Select(slot => new Vector2(540 + slot * 74, TableLayout.PlayerHandY + 20))
            .Where(IsBright).ToList();
        if (bright.Count == 0) return;
        var place = new Vector2(random.Pick([110, 300, 780, 970]), random.Between(750, 1450));
        Display.Do($"{MoveTo(random.Pick(bright))} mousedown 1 sleep 0.05 {MoveTo(place)} sleep 0.3 mouseup 1");
    }

    bool IsBright(Vector2 point) =>
        Display.PixelOf(window, (int)(point.X * Scale), Height - (int)(point.Y * Scale)) >> 16 > 0xC8;

    string MoveTo(Vector2 point) =>
        $"mousemove --window {window} {(int)(point.X * Scale)} {Height - (int)(point.Y * Scale)}";
}

enum Hue { Green, Red }
