using System.Text;
using SkiaSharp;

namespace Tesserine.Engine.Ui;

/// <summary>A word, a part of one, a blank or a line break, in one typeface.</summary>
/// <param name="Start">Its index in the text without tags.</param>
internal sealed record TextRun(string Text, int Start, SKTypeface Typeface, TextSpan Span)
{
    /// <summary>A longer word is no word, and may be broken.</summary>
    const int LongestWord = 28;

    const float MeasuringSize = 100;

    /// <summary>At font size 1.</summary>
    public float Width { get; } = Text == "\n" ? 0 : Measure(Text, Typeface);

    public bool IsBlank => Text is " " or "\n";
    public bool AllowsBreakAfter => IsBlank || Text.Length >= LongestWord || StandsAlone(Rune.GetRuneAt(Text, 0));

    public static List<TextRun> Split(string text, TextStyle style)
    {
        List<TextRun> runs = [];
        int offset = 0;
        // Half a surrogate pair would blank its whole word; the round trip turns it into a replacement character.
        text = Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));
        foreach (var span in TextSpan.Parse(text, style.IsRich))
        {
            var weight = span.IsBold ? FontWeight.ExtraBold : style.Weight;
            for (int start = 0, end; start < span.Text.Length; start = end)
            {
                var first = Rune.GetRuneAt(span.Text, start);
                var typeface = Fonts.For(first, weight);
                end = start + first.Utf16SequenceLength;
                while (!StandsAlone(first) && end < span.Text.Length && end - start < LongestWord)
                {
                    var next = Rune.GetRuneAt(span.Text, end);
                    if (StandsAlone(next) || Fonts.For(next, weight) != typeface) break;
                    end += next.Utf16SequenceLength;
                }

                runs.Add(new TextRun(span.Text[start..end], offset + start, typeface, span));
            }

            offset += span.Text.Length;
        }

        return runs;
    }

    /// <summary>The width of the first so many characters at font size 1.</summary>
    public float WidthOf(int length) => length >= Text.Length ? Width : Measure(Text[..length], Typeface);

    /// <summary>
    /// Blanks, and the signs of Chinese and Japanese, which are written without any and break anywhere.
    /// </summary>
    static bool StandsAlone(Rune character) => character.Value is ' ' or '\n' or (>= 0x2E80 and <= 0x9FFF);

    static float Measure(string text, SKTypeface typeface)
    {
        using var font = Fonts.Create(typeface, MeasuringSize);
        return font.MeasureText(text) / MeasuringSize;
    }
}
