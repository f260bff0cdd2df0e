using System.Buffers;
using System.Globalization;
using System.Text;

namespace Tesserine;

/// <summary>
/// Which texts may stand as a name, a country or a description. The game's fields take out what the server would
/// refuse, so both read this one file: a name that the server refuses would keep the player off the boards.
/// </summary>
internal static class TextRule
{
    /// <summary>
    /// What no one means to show, wherever it stands: control characters, the separators of lines and paragraphs,
    /// and the marks that turn the direction of the text around them.
    /// </summary>
    static readonly SearchValues<char> Refused = SearchValues.Create(
    [
        .. Span('\u0000', '\u001f'), .. Span('\u007f', '\u009f'), '\u061c', '\u200e', '\u200f', '\u2028', '\u2029',
        .. Span('\u202a', '\u202e'), .. Span('\u2066', '\u2069'),
    ]);

    /// <summary>Whether the text holds a character that is refused, or half a surrogate pair.</summary>
    public static bool HoldsRefused(string text) => text.AsSpan().IndexOfAny(Refused) >= 0 || !IsWhole(text);

    /// <summary>The text as the server would take it: without what it refuses, and without its outer blanks.</summary>
    public static string Cleaned(string text) => WithoutRefused(text).Trim();

    /// <summary>What a field keeps of the text that is typed or pasted into it.</summary>
    public static string WithoutRefused(string text)
    {
        if (!HoldsRefused(text)) return text;
        var kept = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                kept.Append(text, i++, 2);
            else if (!char.IsSurrogate(text[i]) && !Refused.Contains(text[i]))
                kept.Append(text[i]);
        }

        return kept.ToString();
    }

    /// <summary>
    /// Whether anything of the text can be seen. Blanks, joiners, fillers, tags, noncharacters and combining marks
    /// with nothing to sit on show nothing alone, though each may stand inside a name that does show.
    /// </summary>
    public static bool ShowsSomething(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (IsVisible(rune)) return true;
        return false;
    }

    static bool IsVisible(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate
            or UnicodeCategory.SpaceSeparator or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark => false,

        // A character not assigned yet may be tomorrow's letter or emoji; a noncharacter never will be.
        UnicodeCategory.OtherNotAssigned => !(rune.Value is >= 0xfdd0 and <= 0xfdef || (rune.Value & 0xfffe) == 0xfffe),

        // Letters and symbols that are drawn as nothing: the Hangul fillers, the blank Braille cell, the stand-in
        // for an object.
        _ => rune.Value is not (0x115f or 0x1160 or 0x3164 or 0xffa0 or 0x2800 or 0xfffc),
    };

    static bool IsWhole(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) i++;
            else if (char.IsSurrogate(text[i])) return false;
        }

        return true;
    }

    static IEnumerable<char> Span(char first, char last) =>
        Enumerable.Range(first, last - first + 1).Select(code => (char)code);
}
