using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tesserine.Engine.Ui;

/// <summary>A word, a part of one, a blank or a line break, in one typeface.</summary>
internal sealed record TextRun
{
    /// <summary>A longer word is no word, and may be broken.</summary>
    const int LongestWord = 28;

    const float MeasuringSize = 100;

    /// <summary>The width of a missing character's box and the gap after it, at font size 1.</summary>
    const float BoxWidth = 0.5f, BoxGap = 0.1f;

    const int ZeroWidthJoiner = 0x200D;

    readonly ShapedText? shaped;

    public TextRun(string text, int start, SKTypeface? typeface, TextSpan span)
    {
        (Text, Start, Typeface, Span) = (text, start, typeface, span);
        (IsRightToLeft, IsNumber) = DirectionOf(text);
        if (typeface is not null && (IsRightToLeft == true || NeedsShaping(text, typeface)))
            shaped = ShapedText.Of(text, typeface, MeasuringSize);
        Width = text == "\n" ? 0 : Measure(text);
    }

    public string Text { get; }

    /// <summary>Its index in the text without tags.</summary>
    public int Start { get; }

    /// <summary>Null when no installed font has its characters: it shows a box for each.</summary>
    public SKTypeface? Typeface { get; }

    public TextSpan Span { get; }

    /// <summary>At font size 1.</summary>
    public float Width { get; }

    /// <summary>True for a right-to-left script, false for any other letters, null for neither.</summary>
    public bool? IsRightToLeft { get; }

    /// <summary>Whether it begins with a digit, which reads rightward but sides with the letters before it.</summary>
    public bool IsNumber { get; }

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
                var typeface = Fonts.For(JoinsPrevious(first) ? new Rune(' ') : first, weight);
                end = start + first.Utf16SequenceLength;
                for (var previous = first; !StandsAlone(first) && end < span.Text.Length && end - start < LongestWord;)
                {
                    var next = Rune.GetRuneAt(span.Text, end);
                    bool joins = JoinsPrevious(next) || previous.Value == ZeroWidthJoiner;
                    if (!joins && (StandsAlone(next) || Fonts.For(next, weight) != typeface)) break;
                    end += next.Utf16SequenceLength;
                    previous = next;
                }

                runs.Add(new TextRun(span.Text[start..end], offset + start, typeface, span));
            }

            offset += span.Text.Length;
        }

        return runs;
    }

    /// <summary>How far the caret before the character with that index stands from the run's left edge, at size 1.</summary>
    /// <param name="mirrored">Whether it reads leftward where it stands, which a blank takes from its neighbours.</param>
    public float OffsetOf(int index, bool mirrored)
    {
        if (index <= 0) return mirrored ? Width : 0;
        if (index >= Text.Length) return mirrored ? 0 : Width;
        if (shaped is not null) return shaped.OffsetOf(index) / MeasuringSize;
        float before = Measure(Text[..index]);
        return mirrored ? Width - before : before;
    }

    /// <summary>Whether the shaper draws the character with that index in one cluster with the one before it.</summary>
    public bool IsInsideCluster(int index) => shaped?.IsInsideCluster(index) == true;

    public void Paint(SKCanvas canvas, SKPaint paint, float x, float baseline, float size)
    {
        if (Typeface is null)
        {
            int boxes = Text.EnumerateRunes().Count();
            for (int i = 0; i < boxes; i++)
                PaintBox(canvas, paint, x + (BoxGap / 2 + i * (BoxWidth + BoxGap)) * size, baseline, size);
            return;
        }

        using var font = Fonts.Create(Typeface, size);
        if (shaped is null) canvas.DrawText(Text, x, baseline, SKTextAlign.Left, font, paint);
        else shaped.Paint(canvas, paint, font, x, baseline, size / MeasuringSize);
    }

    /// <summary>
    /// Blanks, and the signs of Chinese and Japanese, which are written without any and break anywhere.
    /// </summary>
    static bool StandsAlone(Rune character) => character.Value is ' ' or '\n' or (>= 0x2E80 and <= 0x9FFF);

    /// <summary>
    /// Marks, joiners, variation selectors and skin tones belong to the letter or emoji before them, and are
    /// shaped with it in its typeface, wherever else they might be found. None comes before the marks' block.
    /// </summary>
    static bool JoinsPrevious(Rune character) =>
        character.Value >= 0x300 && Rune.GetUnicodeCategory(character)
            is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark or UnicodeCategory.Format
        || character.Value is >= 0x1F3FB and <= 0x1F3FF;

    /// <summary>The embedded font's Latin, Greek and Cyrillic need no shaper; its Hebrew, other fonts and marks do.</summary>
    static bool NeedsShaping(string text, SKTypeface typeface)
    {
        if (!Fonts.IsEmbedded(typeface)) return true;
        foreach (var character in text.EnumerateRunes())
            if (JoinsPrevious(character)) return true;
        return false;
    }

    /// <summary>By its first letter or digit: Hebrew, Arabic and their neighbours read leftward.</summary>
    static (bool? IsRightToLeft, bool IsNumber) DirectionOf(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (character.Value is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF)
                return Rune.IsDigit(character) ? (null, true) : (true, false);
            if (Rune.IsDigit(character)) return (null, true);
            if (Rune.IsLetter(character)) return (false, false);
        }

        return (null, false);
    }

    float Measure(string text)
    {
        if (Typeface is null) return text.EnumerateRunes().Count() * (BoxWidth + BoxGap);
        if (shaped is not null && text == Text) return shaped.Width / MeasuringSize;
        using var font = Fonts.Create(Typeface, MeasuringSize);
        return font.MeasureText(text) / MeasuringSize;
    }

    /// <summary>A box with a hollow middle, so that the fill, outline and shadow passes all draw it as they do letters.</summary>
    static void PaintBox(SKCanvas canvas, SKPaint paint, float x, float baseline, float size)
    {
        float stroke = 0.07f * size, top = baseline - 0.72f * size;
        var outer = new SKRect(x, top, x + BoxWidth * size, baseline);
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        builder.AddRoundRect(new SKRoundRect(outer, stroke));
        builder.AddRect(SKRect.Inflate(outer, -stroke, -stroke));
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
