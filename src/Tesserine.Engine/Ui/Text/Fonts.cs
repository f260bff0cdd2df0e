using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tesserine.Engine.Ui;

/// <summary>The embedded typeface, and the system's for the scripts it lacks.</summary>
public static class Fonts
{
    /// <summary>Below this code point, Latin with its accents, nothing needs looking up.</summary>
    const int AlwaysCovered = 0x17F;

    /// <summary>By weight, made on first use.</summary>
    static readonly SKTypeface?[] embedded = new SKTypeface?[Enum.GetValues<FontWeight>().Length];

    static readonly ConcurrentDictionary<(int CodePoint, FontWeight Weight), SKTypeface?> fallbacks = [];
    static readonly ConcurrentDictionary<SKTypeface, SKShaper> shapers = [];

    /// <summary>Read only when a character is first missing, so a game in Latin never opens them.</summary>
    static readonly Lazy<SystemFont[]> installed = new(SystemFonts.Load);

    public static SKFont Create(FontWeight weight, float size) => Create(Typeface(weight), size);

    internal static SKFont Create(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>The typeface that draws the character, or null when no font has it.</summary>
    internal static SKTypeface? For(Rune character, FontWeight weight) =>
        character.Value < AlwaysCovered ? Typeface(weight) : fallbacks.GetOrAdd((character.Value, weight), Find);

    static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }

    internal static bool IsEmbedded(SKTypeface typeface) => Array.IndexOf(embedded, typeface) >= 0;

    internal static SKShaper ShaperOf(SKTypeface typeface) => shapers.GetOrAdd(typeface, static it => new SKShaper(it));

    static SKTypeface Typeface(FontWeight weight)
    {
        if (embedded[(int)weight] is { } known) return known;
        var loaded = SKTypeface.FromStream(
            typeof(Fonts).Assembly.GetManifestResourceStream($"Fonts/OpenSans-{weight}.ttf"));
        return Interlocked.CompareExchange(ref embedded[(int)weight], loaded, null) ?? loaded;
    }

    static SKTypeface? Find((int CodePoint, FontWeight Weight) key)
    {
        var own = Typeface(key.Weight);
        if (Has(own, key.CodePoint)) return own;
        var weight = key.Weight switch
        {
            FontWeight.SemiBold => SKFontStyleWeight.SemiBold,
            FontWeight.Bold => SKFontStyleWeight.Bold,
            _ => SKFontStyleWeight.ExtraBold,
        };

        // Where the font manager knows the system's fonts it decides; where it knows none, we look ourselves.
        return SKFontManager.Default.MatchCharacter(null, weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright,
                null, key.CodePoint)
            ?? SystemFonts.Best(installed.Value, key.CodePoint, (int)weight);
    }
}
