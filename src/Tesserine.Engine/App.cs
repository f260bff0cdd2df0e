namespace Tesserine.Engine;

/// <summary>One running application: its scenes, its frame loop and everything that belongs to it.</summary>
public sealed class App : IDisposable
{
    /// <summary>Seconds. A longer frame counts as this long, so a stall does not skip an animation.</summary>
    public const float LongestFrame = 0.05f;

    /// <summary>
    /// Seconds. The longest that a host may rest between frames, so that a flow waiting for a condition, and an
    /// update that follows the clock, still see it this soon.
    /// </summary>
    public const float LongestRest = 0.25f;

    static readonly AsyncLocal<App?> current = new();

    readonly DrawListBuilder drawListBuilder;
    bool hasSaidCannotSave, wasBusy;

    public App(Host host, params SceneDefinition[] scenes)
    {
        Host = host;
        MakeCurrent();
        Random = new Random(host.Seed);
        DecorRandom = new Random(~host.Seed);
        Files = new DataFiles(host.DataFolder, host.KeepsNothing);
        Settings = new SettingsStore(Files);
        Scenes = new SceneManager(this, scenes);
        Input = new Input(this);
        Links = new Links(this);
        drawListBuilder = new DrawListBuilder(this);
    }

    /// <summary>The application whose code is running. It follows work that is handed to other threads.</summary>
    public static App Current => current.Value ?? throw new InvalidOperationException("No application is running.");

    public Host Host { get; }
    public DataFiles Files { get; }
    public SettingsStore Settings { get; }
    public SceneManager Scenes { get; }
    public Input Input { get; }
    public Links Links { get; }
    public ServiceRegistry Services { get; } = new();
    public Localizer Localizer { get; } = new();
    public Physics Physics { get; } = new();
    public Mixer Mixer { get; } = new();

    /// <summary>The source of every chance that affects play: a seed replays a match exactly.</summary>
    public Random Random { get; }

    /// <summary>
    /// The source for particles and other decoration, so that they never disturb <see cref="Random"/>.
    /// </summary>
    public Random DecorRandom { get; }

    public long Frame { get; private set; }

    /// <summary>The last frame that has run to its end, and so the latest picture that the player can have seen.</summary>
    internal long FinishedFrame { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Seconds of <see cref="Elapsed"/> for which the host rested between frames.</summary>
    public double RestedSeconds { get; private set; }

    /// <summary>Seconds that the running frame covers.</summary>
    public float DeltaTime { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Seconds without input after which the display may sleep.</summary>
    public int SleepTimeout { get; set; }

    /// <summary>World units from the camera within which shadows are cast.</summary>
    public float ShadowDistance { get; set; } = 40;

    /// <summary>Fills the part of the window around the screen.</summary>
    public Sprite? Backdrop { get; set; }

    /// <summary>While set, only this node's subtree updates, animates and takes input; all else stands still.</summary>
    public Node? Exclusive { get; set; }

    public bool IsPaused { get; private set; }
    public bool IsQuitRequested { get; private set; }

    /// <summary>True while a flow or a scene load waits for another thread.</summary>
    public bool HasBackgroundWork => Flows.IsWaitingForBackground || Scenes.IsPreparing;

    /// <summary>
    /// Seconds that the host may rest before the next frame, as far as flows, tweens, input and scene loads tell: zero
    /// while any of them moved in the last frame or is due in the next. An update cannot tell, so a host should ask
    /// only while the picture stands still.
    /// </summary>
    public double SecondsUntilDue =>
        wasBusy || Input.HasQueued || Scenes.IsLoading || Tweens.IsAnimating
            ? 0
            : Tweens.SecondsUntilStep(Flows.SecondsUntilDue(LongestRest));

    internal ComponentLoop Components { get; } = new();
    internal FlowScheduler Flows { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal LayoutQueue Layouts { get; } = new();
    internal List<Canvas> Overlays { get; } = [];
    internal Camera? Camera { get; set; }

    /// <summary>Something the player should be told in a short line.</summary>
    public event Action<Notice>? Noticed;

    /// <summary>Raised on another thread when work that a flow waits for is done, so that a resting host wakes.</summary>
    public event Action? Woken;

    /// <summary>Makes this <see cref="Current"/>, for callers that drive several applications in turn.</summary>
    public void MakeCurrent()
    {
        if (current.Value != this) current.Value = this;
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="rested">
    /// Seconds that the host rested before this frame beyond <paramref name="seconds"/>. The clock, the delays and
    /// stepped decoration count them, but other animations do not, so that one that begins now is not cut short.
    /// </param>
    public void Tick(float seconds, double rested = 0)
    {
        MakeCurrent();
        Frame++;
        DeltaTime = Math.Min(seconds, LongestFrame);
        StepSeconds = DeltaTime + Math.Max(0, rested);
        Elapsed += StepSeconds;
        RestedSeconds += StepSeconds - DeltaTime;

        wasBusy = Scenes.ActivatePending() | Components.StartNew() | Input.Dispatch() | Components.StartNew();
        Components.Update();
        wasBusy |= Flows.ResumeDue(this);
        wasBusy |= Tweens.Advance(DeltaTime, (float)(StepSeconds - DeltaTime));
        Components.LateUpdate();
        wasBusy |= Flows.ResumeEndOfFrame(this);
        // What was switched on during the frame must not be drawn before it has started.
        wasBusy |= Components.StartNew();
        Scenes.RemoveDestroyed();
        Layouts.ArrangeAll();
        Settings.Commit();
        FinishedFrame = Frame;

        if (!Files.HasFailed || hasSaidCannotSave || Noticed is null) return;
        hasSaidCannotSave = true;
        Notify(Notice.CannotSave);
    }

    /// <summary>Fills the list with what the last frame shows.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        drawListBuilder.Build(list);
    }

    /// <summary>Tells the components that the player has left or come back. Frames go on either way.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        MakeCurrent();
        IsPaused = paused;
        Components.Notify(component => component.OnPause(paused));
        Settings.Commit();
    }

    /// <summary>Asks the host to close the application after this frame.</summary>
    public void Quit() => IsQuitRequested = true;

    public void Notify(Notice notice) => Noticed?.Invoke(notice);

    /// <summary>Closes the application: a pause, then a quit, then everything is written out.</summary>
    public void Dispose()
    {
        MakeCurrent();
        // Play may have gone on since the focus was lost, so the last pause is always announced.
        IsPaused = false;
        SetPaused(true);
        Components.Notify(component => component.OnQuit());
        Scenes.DestroyAll();
        Services.Dispose();
        Settings.Dispose();
    }

    /// <summary>Seconds of game time that the running frame covers, a rest before it included.</summary>
    internal double StepSeconds { get; private set; }

    internal void Wake() => Woken?.Invoke();

    internal bool IsRunning(Node? node) =>
        Exclusive is not { IsActiveInHierarchy: true } exclusive || node?.IsWithin(exclusive) == true;

    /// <summary>Runs game code so that its failure is logged and the frame goes on.</summary>
    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
