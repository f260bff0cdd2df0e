using System.Globalization;

namespace Tesserine.Playtest;

/// <summary>The machine that a playthrough pretends to run on.</summary>
public sealed record Setup
{
    /// <summary>What a playthrough starts from when it is given nothing. Only a command's options change it.</summary>
    public static Setup Default { get; internal set; } = new();

    public int Seed { get; init; } = 1;
    public string Language { get; init; } = "English";
    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Stored as the player's theme before the first launch.</summary>
    public Theme? Theme { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2026, 11, 10, 12, 0, 0, TimeSpan.Zero);
    public IReadOnlyDictionary<string, string> Configuration { get; init; } = new Dictionary<string, string>();

    /// <summary>Files put into the data folder before the first launch, by name.</summary>
    public IReadOnlyDictionary<string, string> Files { get; init; } = new Dictionary<string, string>();

    /// <summary>Runs before the first frame of the first launch: the place to fill the settings store.</summary>
    public Action<App>? BeforeFirstLaunch { get; init; }

    /// <summary>Runs before the first frame of every launch: the place to set services.</summary>
    public Action<App>? BeforeEveryLaunch { get; init; }
}
