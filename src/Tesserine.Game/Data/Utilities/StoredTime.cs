using System.Globalization;

namespace Tesserine.Game.Data;

/// <summary>Dates and times kept in the settings store as the player's system writes them.</summary>
public static class StoredTime
{
    /// <summary>The earliest date when the key is absent or its text unreadable.</summary>
    public static DateTime Read(string key) => Parse(App.Current.Settings.GetString(key));

    /// <summary>The earliest date when the text is unreadable.</summary>
    public static DateTime Parse(string text) =>
        DateTime.TryParse(text, App.Current.Host.Culture, DateTimeStyles.None, out var time) ? time : DateTime.MinValue;

    /// <summary>Reading a date in the player's culture is slow the first time. Any thread may call it.</summary>
    public static void Prepare() => Parse(DateTime.UnixEpoch.ToString("G", App.Current.Host.Culture));

    public static void Write(string key, DateTime time) =>
        App.Current.Settings.SetString(key, time.ToString("G", App.Current.Host.Culture));
}
