using System.Globalization;

namespace Tesserine.Engine.Platform;

/// <summary>Everything an application takes from the machine it runs on.</summary>
public sealed record Host
{
    public required string DataFolder { get; init; }

    /// <summary>Whether nothing may be written to the data folder, as when another game may be using it.</summary>
    public bool KeepsNothing { get; init; }
    public required ILogSink Log { get; init; }
    public required IShell Shell { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>How the player's system writes dates, and its region.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentCulture;

    /// <summary>The English name of the system's language, such as "German".</summary>
    public string Language { get; init; } = LanguageOf(CultureInfo.CurrentUICulture);

    /// <summary>Addresses, keys and links, named as their variables are without the prefix: "SERVER_URL".</summary>
    public IReadOnlyDictionary<string, string> Configuration { get; init; } = new Dictionary<string, string>();

    /// <summary>The configured value, or null when it is absent or blank.</summary>
    public string? Setting(string name) =>
        Configuration.TryGetValue(name, out var value) && !string.IsNullOrWhiteSpace(value) ? value : null;

    static string LanguageOf(CultureInfo culture) => culture.EnglishName.Split(' ')[0];
}
