namespace Tesserine.Engine.Storage;

/// <summary>The key-value store of integers and texts.</summary>
public sealed class SettingsStore : IDisposable
{
    readonly Dictionary<string, object> values = [];

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => values[key] = value;

    public void SetString(string key, string value) => values[key] = value;

    public void Commit() { }

    public void Dispose() { }
}
