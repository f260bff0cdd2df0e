/*
 * Sets up the analytics service and holds the sending helpers that the event methods rely on.
 * Start checks the service's dependencies, then either enables collection and sets up remote
 * config, or logs the problem and sets the config defaults without fetching. Send reaches
 * analytics alone, SendWithTwin also reaches attribution, and Once limits an event by a flag in
 * the settings. Session lengths are reported at every pause, so one run can send several.
 */
namespace Tesserine.Game.Services;

/// <summary>Reports the game's notable moments, nearly all of them with a twin for the attribution service.</summary>
public sealed partial class AnalyticsManager : PersistentService<AnalyticsManager>
{
    public required IAnalyticsService Service { get; init; }
    public required RemoteConfigManager RemoteConfigManager { get; init; }
    public required AttributionManager Attribution { get; init; }

    public bool AnalyticsIsInited { get; private set; }

    public void SendSessionLengthEvent(int seconds)
    {
        CheckToSendFirstSessionLengthEvent(seconds);
        CheckToSendCustomSessionLengthEvent(seconds);
        Send("session_length");
        Attribution.SendSessionLengthEvent(seconds);
    }

    public void CheckToSendFirstSessionLengthEvent(int seconds)
    {
        if (App.Settings.GetInt(PP.GAME_LAUNCH_COUNT) != 1) return;
        // Two guards work together: the launch count limits this to the first launch, and the
        // stored flag to the first pause in it.
        Once(PP.FIRST_SESSION_LENGTH_EVENT_IS_SENDED, () =>
        {
            Send("first_session_length");
            Attribution.SendFirstSessionLengthEvent(seconds);
        });
    }

    public void CheckToSendCustomSessionLengthEvent(int seconds)
    {
        // Integer division leaves whole minutes, and the first matching bound wins. 719 seconds
        // are 11 minutes and give "10_12"; 720 are 12 and give "12_14".
        string name = "session_length_" + (seconds / 60) switch
        {
            < 5 => "less_5",
            < 10 => "5_10",
            < 12 => "10_12",
            < 14 => "12_14",
            < 16 => "14_16",
            < 18 => "16_18",
            _ => "more_18",
        };
        Send(name);
        Attribution.SendCustomSessionLengthEvent(name, seconds);
    }

    /// <summary>Reports a player who is back on the first or the seventh day after the first check.</summary>
    public void CheckToSendRetentionEvent()
    {
        if (!App.Settings.HasKey(PP.FIRST_LAUNCH_DATE))
        {
            StoredTime.Write(PP.FIRST_LAUNCH_DATE, Time.UtcNow);
            return;
        }

        // Calendar dates are compared, not spans of 24 hours: a first check at 23:50 UTC and
        // another at 00:10 are one day apart.
        int day = (Time.UtcNow.Date - StoredTime.Read(PP.FIRST_LAUNCH_DATE).Date).Days;
        if (day == 1) Once(PP.RETENTION_D1_EVENT_IS_SENDED, () => Attribution.SendRetentionEvent(day));
        if (day == 7) Once(PP.RETENTION_D7_EVENT_IS_SENDED, () => Attribution.SendRetentionEvent(day));
    }

    protected override void Start() => SetupAnalytics().Forget();

    protected override void OnPause(bool paused)
    {
        if (paused) SendSessionLengthEvent((int)App.Elapsed);
    }

    async Flow SetupAnalytics()
    {
        Log.Info("Setting up analytics...");
        // Null means that nothing is wrong. A thrown exception arrives here as its message, so
        // both kinds of failure take the path below, on which AnalyticsIsInited stays false.
        if (await FindDependencyProblem() is not { } problem)
        {
            InitializeAnalytics();
            return;
        }

        Log.Error($"Could not resolve the analytics dependencies: {problem}");
        await RemoteConfigManager.SetDefaults(canFetch: false);
    }

    async Flow<string?> FindDependencyProblem()
    {
        try
        {
            return await Service.CheckDependencies();
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }

    void InitializeAnalytics()
    {
        Log.Info("Enabling data collection.");
        Service.EnableCollection();
        Log.Info("Set user properties.");
        Service.SetUserProperty("sign_up_method", "Google");
        Service.SetSessionTimeout(TimeSpan.FromMinutes(30));
        Log.Info("Initialize RemoteConfig...");
        RemoteConfigManager.SetDefaults().Forget();
        // SetDefaults is not awaited, so a true value here does not mean that remote config is
        // ready.
        AnalyticsIsInited = true;
    }

    void Send(string name, EventParameters? parameters = null) => Service.LogEvent(name, parameters ?? []);

    /// <summary>
    /// Analytics gets the values in their own types, attribution gets texts and a prefixed name:
    /// "game_win" with round 3 also goes out as "af_game_win" with "3".
    /// </summary>
    void SendWithTwin(string name, EventParameters? parameters = null)
    {
        Send(name, parameters);
        Attribution.SendUniversalEvent(name, parameters);
    }

    void Once(string flagKey, Action send)
    {
        if (App.Settings.GetInt(flagKey) == 1) return;
        // The flag is stored only after sending, so if sending throws, the event can still go out
        // at a later call.
        send();
        App.Settings.SetInt(flagKey, 1);
    }
}
