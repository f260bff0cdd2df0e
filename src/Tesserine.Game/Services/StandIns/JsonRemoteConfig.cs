/*
 * Holds configuration values in two stages. SetDefaults fixes which keys exist and of what type,
 * Fetch parses the remote JSON into a dictionary of its own, and Activate copies over the entries
 * that match. GetValue therefore returns nothing fetched until Activate has run, and the defaults
 * must be set before that, as a key without one is skipped.
 */
using System.Text;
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
        // A refused address also gives null here, so the file is then read instead.
        if (Web.SafeAddress(app.Host, AddressSetting) is not { } address) return FetchFile();
        try
        {
            if (await Web.Get(address, timeLimit) is not { } json) return FetchStatus.Failure;
            // Assigned only once parsing has succeeded, so a failed download or bad JSON leaves
            // the previously fetched values for Activate.
            fetched = Parse(Encoding.UTF8.GetBytes(json));
            return FetchStatus.Success;
        }
        catch (JsonException exception)
        {
            Log.Warning(exception.Message);
            return FetchStatus.Failure;
        }
    }

    /// <summary>No file holds no values. One that cannot be read is set aside, which makes it a failure.</summary>
    FetchStatus FetchFile()
    {
        string path = app.Files.PathOf(FileName);
        // Must be taken before the read, which can make the file disappear.
        bool wasThere = Path.Exists(path);
        fetched = app.Files.Read(FileName, Parse) ?? [];
        return wasThere && !File.Exists(path) ? FetchStatus.Failure : FetchStatus.Success;
    }

    static Dictionary<string, JsonElement> Parse(byte[] json) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];

    public Flow Activate()
    {
        foreach (var (key, value) in fetched)
        {
            if (!values.TryGetValue(key, out object? current)) continue;
            // The default's type decides what is accepted: for an int default, 2.5 or "7" leaves
            // the current value, while 4294967297 keeps its low 32 bits and becomes 1.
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
