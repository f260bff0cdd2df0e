namespace Tesserine.Game.Data;

/// <summary>
/// The number in a label, shown at once or counted to. A newer value takes over from a running count, so the label
/// always ends on the latest one.
/// </summary>
public sealed class RollingNumber(Label label)
{
    int latestRequest;

    /// <summary>The number that the label shows now; 0 when it shows none.</summary>
    public int Shown => int.TryParse(label.Text, out int number) ? number : 0;

    /// <summary>When false, a count to a lower number stands still and jumps at its end.</summary>
    public bool CountsDown { get; init; } = true;

    public void Show(int number)
    {
        latestRequest++;
        label.Text = $"{number}";
    }

    /// <summary>Completes when the count is over or a newer value has taken over.</summary>
    /// <param name="onNewNumber">Called in the first frame, and then in each frame that shows another number.</param>
    public async Flow CountTo(int target, float seconds, Action? onNewNumber = null)
    {
        int request = ++latestRequest, start = Shown;
        int lowest = CountsDown ? Math.Min(start, target) : start, highest = Math.Max(start, target);
        // Of the frames that ran: a rest while nothing moved would make the count outrun its time.
        float averageFrameRate = (float)(App.Current.Frame / (App.Current.Elapsed - App.Current.RestedSeconds));
        float step = (target - start) / (averageFrameRate * seconds), counted = 0;
        int? last = null;

        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            await Wait.NextFrame();
            if (request != latestRequest) return;

            counted += step;
            int number = Math.Clamp(start + (int)counted, lowest, highest);
            if (number == last) continue;
            label.Text = $"{last = number}";
            onNewNumber?.Invoke();
        }

        Show(target);
    }
}
