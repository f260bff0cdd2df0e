namespace Tesserine.Game.Tests;

/// <summary>Remote values whose fetch waits until it is let go, and then brings the given values.</summary>
sealed class LateRemoteConfig : IRemoteConfigService
{
    IReadOnlyDictionary<string, object> values = new Dictionary<string, object>();

    public bool IsHeld { get; set; } = true;

    public Dictionary<string, object> Fetched { get; } = [];

    public object? GetValue(string key) =>
        !IsHeld && Fetched.TryGetValue(key, out var fetched) ? fetched : values.GetValueOrDefault(key);

    public Flow SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        values = defaults;
        return Flow.Completed;
    }

    public async Flow<FetchStatus> Fetch()
    {
        await Wait.While(() => IsHeld);
        return FetchStatus.Success;
    }

    public Flow Activate() => Flow.Completed;
}
