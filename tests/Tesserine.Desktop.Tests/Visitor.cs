namespace Tesserine.Desktop.Tests;

/// <summary>Someone at the real window, who has only the picture, the mouse and the log to go by.</summary>
sealed class Visitor
{
    const int Width = 405, Height = 720;
    const float Scale = Width / Screen.Width;

    readonly GameProcess game;
    readonly long window;
    readonly Random random = new(1);
    int tries;

    /// <param name="manager">The desktop's window manager, which must manage the window before the first click.</param>
    public Visitor(GameProcess game, WindowManager? manager = null)
    {
        this.game = game.UntilFirstFrame().Until(() => Display.WindowOf(game.Process.Id) is not null, "its window");
        window = Display.WindowOf(game.Process.Id)!.Value;
        manager?.UntilFrames(window);
        Display.Do($"windowsize --sync {window} {Width} {Height} windowfocus --sync {window}");
        game.KeepOnFailure = folder => Display.SavePicture(window, Width, Height, Path.Combine(folder, "window.png"));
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

    /// <summary>
    /// Does what a player would do next at the table. A domino that looks playable is played: clicked, which is also
    /// how one is drawn from the bazaar that covers the hand, or dragged to somewhere on the table. On every other
    /// try, and whenever none looks playable, whatever pulses on the table is clicked first: a domino that fits two
    /// ends waits, when clicked or let go away from both, until one of the see-through ones at those ends is clicked.
    /// </summary>
    /// <param name="dropAt">Where a dragged domino is let go; somewhere at random if null.</param>
    public void TryAMove(Vector2? dropAt = null)
    {
        // Half a domino apart, since an odd and an even hand stand differently; high enough to miss the pips.
        var bright = Enumerable.Range(-6, 13)
            .Select(slot => new Vector2(540 + slot * 74, TableLayout.PlayerHandY + 20))
            .Where(IsBright).ToList();
        if ((bright.Count == 0 || ++tries % 2 == 0) && Pulsing() is { Count: > 0 } pulsing)
        {
            Click(random.Pick(pulsing));
            return;
        }

        if (bright.Count == 0) return;
        var domino = random.Pick(bright);
        if (random.Next(3) == 0)
        {
            Click(domino);
            return;
        }

        var place = dropAt ?? new Vector2(random.Pick([110, 300, 780, 970]), random.Between(750, 1450));
        Display.Do($"{MoveTo(domino)} mousedown 1 sleep 0.05 {MoveTo(place)} sleep 0.3 mouseup 1");
    }

    /// <summary>
    /// The points of the table between the hands that change over a moment, though nothing is played: hints,
    /// and the arrows that point at them, pulse; a domino on its way changes them too.
    /// </summary>
    List<Vector2> Pulsing()
    {
        int top = Height - (int)(TableLayout.FieldTop * Scale), bottom = Height - (int)(TableLayout.FieldBottom * Scale);
        var pictures = Enumerable.Range(0, 3).Select(look =>
        {
            if (look > 0) Thread.Sleep(200);
            return Display.PictureOf(window, Width, Height);
        }).ToList();
        List<Vector2> changed = [];
        // One point in every 4 × 4, as a finger has no finer tip.
        for (int y = top; y < bottom; y += 4)
            for (int x = 0; x < Width; x += 4)
            {
                int at = y * Width + x;
                if (pictures.Skip(1).Any(picture => picture[at] != pictures[0][at]))
                    changed.Add(new Vector2(x / Scale, (Height - y) / Scale));
            }

        return changed;
    }

    bool IsBright(Vector2 point) =>
        Display.PixelOf(window, (int)(point.X * Scale), Height - (int)(point.Y * Scale)) >> 16 > 0xC8;

    string MoveTo(Vector2 point) =>
        $"mousemove --window {window} {(int)(point.X * Scale)} {Height - (int)(point.Y * Scale)}";
}

enum Hue { Green, Red }
