using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Tesserine.Engine.Ui;

/// <summary>The embedded typeface, and the system's for the scripts it lacks.</summary>
public static class Fonts
{
    /// <summary>Below this code point, Latin with its accents, nothing needs looking up.</summary>
    const int AlwaysCovered = 0x17F;

    static readonly ConcurrentDictionary<FontWeight, SKTypeface> embedded = [];
    static readonly ConcurrentDictionary<int, SKTypeface?> fallbacks = [];

    public static SKFont Create(FontWeight weight, float size) => Create(Typeface(weight), size);

    internal static SKFont Create(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    internal static SKTypeface For(Rune character, FontWeight weight) =>
        (character.Value < AlwaysCovered ? null : fallbacks.GetOrAdd(character.Value, FindFallback))
        ?? Typeface(weight);

    static SKTypeface Typeface(FontWeight weight) => embedded.GetOrAdd(weight, static it =>
        SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream($"Fonts/OpenSans-{it}.ttf")));

    static SKTypeface? FindFallback(int codePoint)
    {
        using var font = Create(FontWeight.Bold, 12);
        return font.ContainsGlyph(codePoint) ? null : SKFontManager.Default.MatchCharacter(codePoint);
    }
}
