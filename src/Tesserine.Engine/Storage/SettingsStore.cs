using System.Text;
using System.Text.Json;

namespace Tesserine.Engine.Storage;

/// <summary>
/// The key-value store of integers and texts. All of a frame's writes reach the disk together or not at all.
/// </summary>
public sealed class SettingsStore(DataFiles files) : IDisposable
{
    public const string FileName = "settings.json";

    readonly Dictionary<string, object> values = files.Read(FileName, Parse) ?? [];

    // Read now, as the first commit replaces it: a record damaged inside a file that is still readable can be
    // taken from here.
    readonly Dictionary<string, object> earlier = files.ReadPrevious(FileName, Parse) ?? [];

    Task<bool> writing = Task.FromResult(true);
    Dictionary<string, object>? unwritten;
    bool isChanged;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>A text as the copy that the last write before this launch replaced held it; null if it held none.</summary>
    public string? GetEarlierString(string key) => earlier.GetValueOrDefault(key) as string;

    /// <summary>Sets a key back to what the copy that the last write before this launch replaced held.</summary>
    public void SetBackToEarlier(string key)
    {
        if (earlier.TryGetValue(key, out var value)) Set(key, value);
        else isChanged |= values.Remove(key);
    }

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Adds 1 to a counter.</summary>
    public void Increase(string key) => SetInt(key, GetInt(key) + 1);

    /// <summary>Completes when everything set so far is on disk (true) or could not be written (false).</summary>
    public async Flow<bool> WhenStored()
    {
        // The commit comes last in a frame, so the next frame is the first to know of it.
        await Wait.EndOfFrame();
        await Wait.NextFrame();
        return await writing;
    }

    /// <summary>Hands the changes to another thread. If it falls behind, it writes only the latest state.</summary>
    public void Commit()
    {
        if (!isChanged) return;
        isChanged = false;
        if (Interlocked.Exchange(ref unwritten, new(values)) is null)
            writing = writing.ContinueWith(_ => WriteLatest(), TaskScheduler.Default);
    }

    /// <summary>
    /// Waits for what has been committed to reach the disk, from any thread. False when it took longer than that.
    /// </summary>
    public bool AwaitCommitted(TimeSpan limit)
    {
        var written = Volatile.Read(ref writing);
        return written.Wait(limit) && written.Result;
    }

    public void Dispose()
    {
        isChanged |= files.HasFailed;
        Commit();
        writing.Wait();
    }

    bool WriteLatest() => files.Write(FileName, Format(Interlocked.Exchange(ref unwritten, null)!));

    void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key))) return;
        values[key] = value;
        isChanged = true;
    }

    static Dictionary<string, object> Parse(byte[] json)
    {
        // Editors may put a byte-order mark first, which the reader takes for damage.
        int start = json.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        using var document = JsonDocument.Parse(json.AsMemory(start));
        return document.RootElement.EnumerateObject().ToDictionary(
            entry => entry.Name,
            entry => entry.Value.ValueKind == JsonValueKind.String
                ? entry.Value.GetString()!
                : (object)entry.Value.GetInt32());
    }

    static byte[] Format(Dictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number) writer.WriteNumber(key, number);
                else writer.WriteString(key, (string)value);
            }

            writer.WriteEndObject();
        }

        return stream.ToArray();
    }
}
