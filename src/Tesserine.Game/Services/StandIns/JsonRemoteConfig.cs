using System.Text.Json;

namespace Tesserine.Game.Services;

/// <summary>
/// Takes the remote values from a JSON object: at the address in the settings, or else in the data folder.
/// </summary>
public sealed class JsonRemoteConfig(App app) : IRemoteConfigService
{
    public const string AddressSetting = "REMOTE_CONFIG_URL", FileName = "remote-config.json";

    static readonly TimeSpan timeLimit = TimeSpan.FromSeconds(3);

    Dictionary<string, object> values = [];
    Dictionary<string, JsonElement> fetched = [];

    public object? GetValue(string key) => values.GetValueOrDefault(key);

    public Flow SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        values = new(defaults);
        return Flow.Completed;
    }

    public async Flow<FetchStatus> Fetch()
    {
        try
        {
            string path = app.Files.PathOf(FileName);
            string? json = Web.SafeAddress(app.Host, AddressSetting) is { } address ? await Web.Get(address, timeLimit)
                : File.Exists(path) ? File.ReadAllText(path)
                : "{}";
            if (json is null) return FetchStatus.Failure;
            fetched = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
            return FetchStatus.Success;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning(exception.Message);
            return FetchStatus.Failure;
        }
    }

    public Flow Activate()
    {
        foreach (var (key, value) in fetched)
        {
            if (!values.TryGetValue(key, out object? current)) continue;
            values[key] = (current, value.ValueKind) switch
            {
                (int, JsonValueKind.Number) when value.TryGetInt64(out long number) => unchecked((int)number),
                (bool, JsonValueKind.True or JsonValueKind.False) => value.GetBoolean(),
                (string, JsonValueKind.String) => value.GetString()!,
                _ => current,
            };
        }

        return Flow.Completed;
    }
}
