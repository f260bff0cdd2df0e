using System.Diagnostics;
using Tesserine.Desktop.Hosting;

namespace Tesserine.Playtest;

/// <summary>The real game in a data folder of its own, run frame by frame on a manual clock.</summary>
public sealed partial class Playthrough : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    static readonly TimeSpan frame = TimeSpan.FromSeconds(FrameSeconds);
    static readonly TimeSpan longestBackgroundWork = TimeSpan.FromMinutes(1);

    readonly Setup setup;
    DrawList drawn = new(), shown = new();
    App app = null!;
    int launches;

    Playthrough(Setup setup)
    {
        this.setup = setup;
        Clock = new ManualClock(setup.StartTime);
        foreach (var (name, content) in setup.Files) File.WriteAllText(Path.Combine(DataFolder, name), content);
        Open();
        if (setup.Theme is { } theme) App.Settings.SetInt(PP.CURRENT_THEME, (int)theme);
        setup.BeforeFirstLaunch?.Invoke(App);
    }

    /// <summary>The running application; asking for it makes it the current one.</summary>
    public App App
    {
        get
        {
            app.MakeCurrent();
            return app;
        }
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tesserine-").FullName;

    /// <summary>
    /// The path of a data file once all that the game has stored so far has landed: the settings reach the disk
    /// from another thread, some time after the frame that changed them.
    /// </summary>
    public string Stored(string name) => App.Settings.AwaitCommitted(longestBackgroundWork)
        ? Path.Join(DataFolder, name)
        : throw new PlaytestException($"The settings were not stored, so {name} may not be as the game left it.");
    public ManualClock Clock { get; }
    public RecordingLog Log { get; } = new();
    public RecordingShell Shell { get; } = new();
    public string SceneName => app.Scenes.ActiveName;

    /// <summary>Raised after every frame, for checks that must always hold.</summary>
    public event Action? Stepped;

    /// <summary>A new installation before its first frame.</summary>
    public static Playthrough Launch(Setup? setup = null) => new(setup ?? Setup.Default);

    /// <summary>Runs until the splash has given way to the next scene.</summary>
    public Playthrough PastSplash() => Until(() => app.Scenes.ActiveBuildIndex > GameSceneBuildIndexes.LOADING_SCENE);

    /// <summary>Closes the window, starts the game again on the same data and sits through the splash.</summary>
    public Playthrough Relaunch(Action? whileClosed = null)
    {
        App.Dispose();
        whileClosed?.Invoke();
        Open();
        return PastSplash();
    }

    public Playthrough Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // While another thread works for the game, frames come no faster than in a real window.
            if (app.HasBackgroundWork) AwaitBackgroundWork();
            Tick(rest: 0);
        }

        return this;
    }

    /// <summary>Frames as a busy machine runs them, each as long as the engine lets one count.</summary>
    public Playthrough SlowStep(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Tick(App.LongestFrame, App.LongestFrame);
        return this;
    }

    /// <summary>
    /// One frame as the window's loop runs it while nobody touches the game: when the last picture stood still, the
    /// clock first jumps ahead by the rest that the game allows.
    /// </summary>
    public Playthrough RestingStep()
    {
        App.Draw(drawn);
        bool isStill = drawn.Matches(shown);
        (drawn, shown) = (shown, drawn);
        Tick(GameLoop.RestAfter(app, isStill, isMinimized: false));
        return this;
    }

    public Playthrough Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>
    /// Runs until the condition holds; it is a stall if that takes more than so many seconds of game time.
    /// </summary>
    public Playthrough Until(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        long started = Stopwatch.GetTimestamp();
        for (float left = seconds; !Holds(condition); Step())
        {
            // A slow machine must not turn the wait for a thread into a stall.
            if (!app.HasBackgroundWork || Stopwatch.GetElapsedTime(started) > longestBackgroundWork)
                left -= FrameSeconds;
            if (left < 0) throw new PlaytestException($"Waited {seconds} s in {SceneName} in vain for: {what}");
        }

        return this;
    }

    /// <summary>The first such component of the scene or of the persistent nodes.</summary>
    public T Get<T>() where T : class =>
        App.Scenes.Find<T>() ?? throw new PlaytestException($"There is no {typeof(T).Name} in {SceneName}.");

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        Log.ThrowIfErrors();
    }

    bool Holds(Func<bool> condition)
    {
        app.MakeCurrent();
        return condition();
    }

    void AwaitBackgroundWork() => SpinWait.SpinUntil(() => !app.HasBackgroundWork, frame);

    /// <param name="rest">From the end of the last frame. Frames take no time here, so it ends the next.</param>
    /// <param name="frameSeconds">How long the frame itself took.</param>
    void Tick(double rest, float frameSeconds = FrameSeconds)
    {
        double seconds = Math.Max(frameSeconds, rest);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        app.Tick(frameSeconds, seconds - frameSeconds);
        Log.ThrowIfErrors();
        Stepped?.Invoke();
        GetPastInterstitial();
    }

    void Open()
    {
        app = TesserineGame.Create(new Host
        {
            DataFolder = DataFolder,
            Log = Log,
            Shell = Shell,
            Clock = Clock,
            Seed = setup.Seed + 7919 * launches++,
            Culture = setup.Culture,
            Language = setup.Language,
            Configuration = setup.Configuration,
        });
        setup.BeforeEveryLaunch?.Invoke(app);
    }
}
