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
    public bool AllowsBreakAfter => IsBlank || Text.Length >= LongestWord;

    public static List<TextRun> Split(string text, TextStyle style)
    {
        List<TextRun> runs = [];
        int offset = 0;
        foreach (var span in TextSpan.Parse(text, style.IsRich))
        {
            var weight = span.IsBold ? FontWeight.ExtraBold : style.Weight;
            for (int start = 0, end; start < span.Text.Length; start = end)
            {
                var first = RuneAt(span.Text, start);
                var typeface = Fonts.For(first, weight);
                end = start + first.Utf16SequenceLength;
                while (!IsSeparator(first) && end < span.Text.Length && end - start < LongestWord)
                {
                    var next = RuneAt(span.Text, end);
                    if (IsSeparator(next) || Fonts.For(next, weight) != typeface) break;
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

    static bool IsSeparator(Rune character) => character.Value is ' ' or '\n';

    static Rune RuneAt(string text, int index) => Rune.TryGetRuneAt(text, index, out var rune) ? rune : Rune.ReplacementChar;

    static float Measure(string text, SKTypeface typeface)
    {
        using var font = Fonts.Create(typeface, MeasuringSize);
        return font.MeasureText(text) / MeasuringSize;
    }
}
