/*
 * Cuts a text into stretches of one style, carrying the current style from tag to tag and yielding
 * the stretches in order. TextRun.Split adds up their lengths to index characters, so tags take no
 * place in that count.
 */
using System.Text.RegularExpressions;

namespace Tesserine.Engine.Ui;

/// <summary>A stretch of text under one set of tags.</summary>
internal sealed partial record TextSpan(string Text, bool IsBold, bool IsUnderlined, Color? Color, string? Link)
{
    public static IEnumerable<TextSpan> Parse(string text, bool isRich)
    {
        var style = new TextSpan("", false, false, null, null);
        int start = 0;
        foreach (var tag in isRich ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            // Two tags side by side yield an empty stretch, from which Split makes no run.
            yield return style with { Text = text[start..tag.Index] };
            start = tag.Index + tag.Length;
            bool opens = tag.Value[1] != '/';
            string value = tag.Groups["value"].Value;
            // A tag sets or clears one property and keeps no stack: with red opened, then green, a
            // single closing color tag leaves the text uncoloured, not red.
            style = tag.Groups["name"].Value switch
            {
                "b" => style with { IsBold = opens },
                "u" => style with { IsUnderlined = opens },
                "link" => style with { Link = opens ? value : null },
                _ => style with { Color = opens ? Graphics.Color.Hex(Convert.ToUInt32(value, 16)) : null },
            };
        }

        yield return style with { Text = text[start..] };
    }

    [GeneratedRegex("""
        </(?<name>b|u|color|link)>|<(?<name>b|u)>|<(?<name>color)=\#(?<value>[0-9A-Fa-f]{6})>
        |<(?<name>link)="?(?<value>[^">]*)"?>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();
}
