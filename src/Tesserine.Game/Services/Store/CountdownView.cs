namespace Tesserine.Game.Services;

/// <summary>Shows the time that an offer has left, as in 27:05:09. It can be told every frame at no cost.</summary>
public sealed class CountdownView : Component
{
    long? shownSeconds;

    public required Label Label { get; init; }

    public void Show(TimeSpan time)
    {
        if ((long)time.TotalSeconds == shownSeconds) return;
        shownSeconds = (long)time.TotalSeconds;
        Label.Text = $@"{(int)time.TotalHours}{time:\:mm\:ss}";
    }
}
