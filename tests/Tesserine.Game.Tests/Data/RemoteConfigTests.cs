/*
 * Launches the game with remote values from a file, a loopback page or a troubled service, and
 * checks what reaches the player and the managers. WithFile and LoopbackPage.NamedBy build the
 * setup, UntilReady drives the launch until the game data is ready, and AssertDefaults holds the
 * outcome shared by the failing cases. Whether values count as loaded is separate from whether any
 * was usable: a readable file full of wrong types is loaded, a failed fetch is not.
 */
using System.Globalization;
using static Tesserine.Game.Data.RemoteConfigParams;

namespace Tesserine.Game.Tests;

public class RemoteConfigTests
{
    const string Unsuccessful = "FetchComplete was unsuccessful";

    /// <summary>
    /// These values give results unlike the defaults: a multiplier of 3 makes 30 coins instead of
    /// 100, and the theme comes out Dark instead of Light.
    /// </summary>
    const string Tuned = """
        {"int_reward_increase": 3, "game_mode_default": "All5", "game_length_default": "Long", "UI_theme": "Light"}
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_starts_on_the_values_of_the_address_or_else_the_file(bool fromAddress)
    {
        using var page = new LoopbackPage(Tuned);
        // In the address case the file is empty JSON, so the tuned values can only have come from
        // the page. WithFile keeps the address, as it replaces nothing but the files.
        var setup = fromAddress ? WithFile("{}", page.NamedBy(JsonRemoteConfig.AddressSetting)) : WithFile(Tuned);
        using var game = Playthrough.Launch(setup);

        var data = UntilReady(game);

        Assert.True(RemoteConfigManager.Instance.ValuesIsLoaded);
        Assert.Equal(
            (30, GameMode.AllFives, GameLength.Long, Theme.Dark),
            (game.Player.Coins, data.CurrentGameMode, data.CurrentGameLength, data.CurrentTheme));
    }

    /// <summary>
    /// A null stands for no file at all. The others hold a number as text, a fraction for a whole
    /// number, a number or text for a flag, and an escape that is half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"int_reward_increase": "3", "sub_windows_enabled": 1, "UI_theme": false, "unknown": []}""")]
    [InlineData("""{"int_reward_increase": 2.5, "sub_windows_enabled": "true", "UI_theme": null}""")]
    [InlineData("""{"UI_theme": "\ud800"}""")]
    public void No_file_or_a_value_of_the_wrong_type_leaves_the_defaults(string? json)
    {
        using var game = Playthrough.Launch(json is null ? null : WithFile(json));

        AssertDefaults(game, isLoaded: true);
    }

    /// <summary>
    /// The first body is good, so status 500 alone must reject it. The second is valid JSON but no
    /// object. With a null body the page never accepts the connection, so the game has to give up
    /// waiting by itself.
    /// </summary>
    [Theory]
    [InlineData(Tuned, 500)]
    [InlineData("[1, 2]", 200)]
    [InlineData(null, 200)]
    public void An_address_that_fails_talks_nonsense_or_stays_silent_leaves_the_defaults(string? body, int status)
    {
        using var page = new LoopbackPage(body, status);
        using var game = Playthrough.Launch(page.NamedBy(JsonRemoteConfig.AddressSetting));
        game.Log.Expect(Unsuccessful);

        AssertDefaults(game, isLoaded: false);
        Assert.Contains(game.Log.Entries, entry => entry.Contains(Unsuccessful));
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/remote-config.json")]
    [InlineData("file:///remote-config.json")]
    [InlineData("somewhere")]
    public void An_address_neither_https_nor_on_this_machine_is_named_once_and_counts_as_unset(string address)
    {
        // Both settings get the same bad address, so each feature must fall back by itself: the
        // coins to the file, the country to the culture, where de-AT gives Austria.
        var settings = new Dictionary<string, string>
        {
            [JsonRemoteConfig.AddressSetting] = address,
            [Geolocation.AddressSetting] = address,
        };
        using var game = Playthrough.Launch(
            WithFile(Tuned, new Setup { Configuration = settings, Culture = CultureInfo.GetCultureInfo("de-AT") }));

        var data = UntilReady(game);
        var country = data.GetPlayerCountry();
        // The country comes from a flow, whose result is read only once it has stopped running.
        game.Until(() => !country.IsRunning);

        Assert.Equal((30, "Austria"), (data.PlayerData.Coins, country.Result));
        foreach (string setting in settings.Keys)
            Assert.Single(game.Log.Entries, entry => entry.StartsWith($"{setting} must be an https address"));
    }

    /// <summary>A new player's coins are the starting coins times the multiplier: neither a debt nor a fortune.</summary>
    [Theory]
    [InlineData(2000000000, Limits.MaxCount)]
    [InlineData(-10, 0)]
    public void A_multiplier_past_all_reason_pays_no_more_than_the_server_counts(int multiplier, int coins)
    {
        using var game = Playthrough.Launch(WithFile($$"""{"int_reward_increase": {{multiplier}}}"""));

        // The starting coins are 10, as a multiplier of 3 gives 30. Times 2000000000 that is
        // 20000000000, more than an int holds, so the limit must apply without the product
        // wrapping first; -10 would give -100 and ends at 0.
        Assert.Equal(coins, UntilReady(game).PlayerData.Coins);
    }

    [Theory]
    [InlineData("check fails", "analytics dependencies")]
    [InlineData("check throws", "analytics dependencies")]
    [InlineData("fetch throws", Unsuccessful)]
    [InlineData("fetch unfinished", "Retrieval hasn't finished.")]
    public void The_set_up_ends_with_the_defaults_whatever_goes_wrong(string trouble, string error)
    {
        using var game = Playthrough.Launch(new Setup
        {
            BeforeEveryLaunch = app =>
            {
                // One object stands in for both services, and the text of the trouble decides
                // which of its methods misbehaves.
                var service = new TroubledService(trouble, new JsonRemoteConfig(app));
                app.Services.Set<IRemoteConfigService>(service);
                app.Services.Set<IAnalyticsService>(service);
            },
        });
        game.Log.Expect(error);

        AssertDefaults(game, isLoaded: false);
        // Analytics depends only on the check, so it must be running in the fetch cases even
        // though the remote values failed.
        Assert.Equal(trouble.StartsWith("fetch"), AnalyticsManager.Instance.AnalyticsIsInited);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void The_subscription_is_offered_after_some_matches_when_switched_on(string isEnabled, bool isOffered)
    {
        using var game = Playthrough.InMenu(setup: WithFile($$"""{"sub_windows_enabled": {{isEnabled}}}"""));
        Assert.NotEqual(MainMenuState.VipSubscribe, game.MenuState);

        // Each of the 16 rounds opens a table and goes back to the menu, then allows four steps
        // for the offer to show.
        int offers = Enumerable.Range(0, 16).Count(_ =>
        {
            game.OpenTable().App.Scenes.Load(GameSceneNames.MAIN_MENU_SCENE);
            return game.Step(4).MenuState == MainMenuState.VipSubscribe;
        });

        // Switched on, 1 to 10 offers in 16 returns pass, so it must appear but not each time.
        // Switched off, both bounds are 0.
        Assert.InRange(offers, isOffered ? 1 : 0, isOffered ? 10 : 0);
    }

    /// <summary>
    /// The given setup's files are replaced as a whole, not merged, while its other settings are
    /// kept.
    /// </summary>
    static Setup WithFile(string json, Setup? setup = null) =>
        (setup ?? new()) with { Files = new Dictionary<string, string> { [JsonRemoteConfig.FileName] = json } };

    static GameData UntilReady(Playthrough game) =>
        game.PastSplash().Until(() => game.Get<GameData>().IsReady).Get<GameData>();

    static void AssertDefaults(Playthrough game, bool isLoaded)
    {
        var data = UntilReady(game);
        Assert.Equal((100, Theme.Light), (data.PlayerData.Coins, data.CurrentTheme));
        Assert.False(RemoteConfig.GetBool(SUB_WINDOWS_ENABLED));
        var remote = RemoteConfigManager.Instance;
        // Once the set-up has ended, exactly one of the two flags must be true; both false would
        // mean that it is still undecided.
        Assert.Equal((isLoaded, !isLoaded), (remote.ValuesIsLoaded, remote.ValuesIsNotLoaded));
    }

    /// <summary>
    /// Breaks the dependency check or the fetch as the trouble says and passes the remaining remote
    /// calls to the real service, so that defaults are still set and read in the usual way.
    /// </summary>
    sealed class TroubledService(string trouble, IRemoteConfigService real) : IRemoteConfigService, IAnalyticsService
    {
        public async Flow<string?> CheckDependencies()
        {
            // Waiting a frame first makes the failure come out of a flow that is already under
            // way, not out of the call that starts it.
            await Wait.NextFrame();
            // Null reports that nothing is missing, and a text names what is.
            return trouble == "check throws" ? throw new IOException() : trouble == "check fails" ? "missing" : null;
        }

        public async Flow<FetchStatus> Fetch()
        {
            await Wait.NextFrame();
            // Any trouble other than a throwing fetch ends in Pending, which must not be taken for
            // success.
            return trouble == "fetch throws" ? throw new IOException() : FetchStatus.Pending;
        }

        public Flow SetDefaults(IReadOnlyDictionary<string, object> defaults) => real.SetDefaults(defaults);

        public Flow Activate() => real.Activate();

        public object? GetValue(string key) => real.GetValue(key);

        public void EnableCollection() { }

        public void SetUserProperty(string name, string value) { }

        public void SetSessionTimeout(TimeSpan timeout) { }

        public void LogEvent(string name, EventParameters parameters) { }
    }
}
