using SkiaSharp;

namespace Tesserine.Engine.Ui;

/// <summary>The fonts installed on the machine, found by their folders rather than through a font service.</summary>
internal static class SystemFonts
{
    static readonly string[] extensions = [".ttf", ".otf", ".ttc"];

    /// <summary>Every upright face in the usual font folders.</summary>
    public static SystemFont[] Load() => Load(Folders());

    public static SystemFont[] Load(IEnumerable<string> folders)
    {
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        return
        [
            .. folders.Distinct().Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*", options))
                .Where(file => extensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase))
                .Order(StringComparer.Ordinal)
                .Select(Open).OfType<SKTypeface>()
                .Where(face => face.FontSlant == SKFontStyleSlant.Upright)
                .Select(face => new SystemFont(face)),
        ];
    }

    /// <summary>The face that suits the character best, or null when none has it.</summary>
    public static SKTypeface? Best(SystemFont[] fonts, int codePoint, int weight) => fonts
        .Where(font => font.Has(codePoint))
        .MinBy(font => (font.Misfit(weight), Math.Abs(font.Typeface.FontWeight - weight)))?.Typeface;

    static SKTypeface? Open(string file)
    {
        try
        {
            return SKTypeface.FromFile(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static IEnumerable<string> Folders()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } given
            ? given
            : Path.Combine(home, ".local", "share");
        string dataFolders = Environment.GetEnvironmentVariable("XDG_DATA_DIRS") is { Length: > 0 } listed
            ? listed
            : "/usr/local/share:/usr/share";

        yield return Path.Combine(dataHome, "fonts");
        yield return Path.Combine(home, ".fonts");
        foreach (string folder in dataFolders.Split(':', StringSplitOptions.RemoveEmptyEntries))
            yield return Path.Combine(folder, "fonts");
        yield return Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        yield return "/System/Library/Fonts";
        yield return "/Library/Fonts";
        yield return Path.Combine(home, "Library", "Fonts");
    }
}

/// <summary>One installed face, with what makes it more or less fit to stand beside ours.</summary>
internal sealed class SystemFont
{
    static readonly uint[] colourTables = [Tag("COLR"), Tag("CBDT"), Tag("sbix"), Tag("SVG ")];

    readonly SKFont font;
    readonly int looks;
    readonly bool isColour;

    public SystemFont(SKTypeface typeface)
    {
        (Typeface, font) = (typeface, new SKFont(typeface));
        isColour = typeface.GetTableTags().Any(colourTables.Contains);
        string family = typeface.FamilyName;
        // Serif and monospaced letters look out of place beside ours, a font made for one script draws it better
        // than one that covers many, and of a script's styles the plain sans one is nearest ours.
        looks = (family.Contains("Serif") || family.Contains("Mono") ? 8 : 0)
            + (font.ContainsGlyph('a') ? 2 : 0)
            + (family.Contains("Sans") || isColour ? 0 : 1);
    }

    public SKTypeface Typeface { get; }

    public bool Has(int codePoint) => font.ContainsGlyph(codePoint);

    /// <summary>Lower is better. A colour font has no weights, and draws an emoji better than any other.</summary>
    public int Misfit(int weight) => isColour ? 0 : looks + (Math.Abs(Typeface.FontWeight - weight) > 150 ? 3 : 0);

    static uint Tag(string name) => (uint)(name[0] << 24 | name[1] << 16 | name[2] << 8 | name[3]);
}
