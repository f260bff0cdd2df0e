using System.Diagnostics;

namespace Tesserine.Desktop.Hosting;

/// <summary>Keeps a window showing an application's last frame, drawing only when the picture would change.</summary>
/// <remarks>Its renderer remembers the state of the context, so a window has only one.</remarks>
internal sealed class Presenter(GameWindow window)
{
    readonly Renderer renderer = new(window.Gl);
    DrawList list = new(), shown = new();
    Letterbox? shownIn;

    /// <summary>The window has lost its picture.</summary>
    public void Invalidate() => shownIn = null;

    /// <returns>What the drawing cost, or null when there was no need for any.</returns>
    public (TimeSpan Time, bool DrewWorld)? Present(App app, Quality quality = Quality.Full)
    {
        app.Draw(list);
        var box = window.Letterbox;
        if (box == shownIn && list.Matches(shown)) return null;

        long started = Stopwatch.GetTimestamp();
        renderer.Draw(list, box, quality);
        window.Swap();
        (list, shown, shownIn) = (shown, list, box);
        return (Stopwatch.GetElapsedTime(started), !shown.HasSameWorld(list));
    }
}
