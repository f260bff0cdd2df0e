namespace Tesserine.Game.Tests;

/// <summary>The remote values of the data folder's file, fetched only once they are let through.</summary>
sealed class HeldRemoteConfig(IRemoteConfigService values, Func<bool> isHeld) : IRemoteConfigService
{
    /// <summary>A set-up whose launches fetch the file only while <paramref name="isHeld"/> is false.</summary>
    public static Setup In(Setup setup, string file, Func<bool> isHeld) => setup with
    {
        Files = new Dictionary<string, string>(setup.Files) { [JsonRemoteConfig.FileName] = file },
        BeforeEveryLaunch = app =>
        {
            setup.BeforeEveryLaunch?.Invoke(app);
            app.Services.Set<IRemoteConfigService>(new HeldRemoteConfig(new JsonRemoteConfig(app), isHeld));
        },
    };

    public object? GetValue(string key) => values.GetValue(key);

    public Flow SetDefaults(IReadOnlyDictionary<string, object> defaults) => values.SetDefaults(defaults);

    public async Flow<FetchStatus> Fetch()
    {
        await Wait.While(isHeld);
        return await values.Fetch();
    }

    public Flow Activate() => values.Activate();
}
