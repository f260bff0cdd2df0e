using System.Text.Json;

namespace Tesserine.Game.Data;

/// <summary>Records kept as JSON texts in the settings store.</summary>
public static class StoredJson
{
    static readonly JsonSerializerOptions options = new() { RespectNullableAnnotations = true };

    /// <summary>Does the slow part of a type's first reading or writing. Any thread may call it.</summary>
    public static void Prepare<T>() where T : new() => Prepare(new T());

    /// <inheritdoc cref="Prepare{T}()"/>
    /// <param name="sample">With the parts filled in whose types are read the first time too.</param>
    public static void Prepare<T>(T sample) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(sample, options), options);

    /// <summary>Null when the key is absent or its text unreadable.</summary>
    public static T? Read<T>(string key) where T : class
    {
        var settings = App.Current.Settings;
        return Parse<T>(key, settings.HasKey(key) ? settings.GetString(key) : null);
    }

    /// <summary>As <see cref="Read{T}"/>, from the settings as they were one write before this launch.</summary>
    public static T? ReadEarlier<T>(string key) where T : class =>
        Parse<T>(key, App.Current.Settings.GetEarlierString(key));

    static T? Parse<T>(string key, string? json) where T : class
    {
        try
        {
            return json is null ? null : JsonSerializer.Deserialize<T>(json, options);
        }
        catch (JsonException exception)
        {
            Log.Warning($"The stored \"{key}\" is unreadable: {exception.Message}");
            return null;
        }
    }

    /// <returns>The text that was stored.</returns>
    public static string Write<T>(string key, T record)
    {
        string json = JsonSerializer.Serialize(record, options);
        App.Current.Settings.SetString(key, json);
        return json;
    }
}
