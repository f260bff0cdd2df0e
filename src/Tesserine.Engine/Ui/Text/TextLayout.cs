using SkiaSharp;

namespace Tesserine.Engine.Ui;

/// <summary>A text broken into lines and fitted into a box. Points are from the box's top left, y downward.</summary>
internal sealed partial class TextLayout
{
    const float ShrinkStep = 0.96f, SmallestSize = 4;

    /// <summary>From the middle of a line down to its baseline, as a share of the font size: half a capital.</summary>
    const float BaselineDrop = 0.36f;

    readonly TextStyle style;
    readonly Vector2 box;
    readonly List<Line> lines;

    /// <summary>Whether the text begins in a right-to-left script, which then sets the order of its words.</summary>
    readonly bool isRightToLeft;

    public bool IsRightToLeft => isRightToLeft;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        (this.style, this.box) = (style, box);
        var runs = TextRun.Split(text, style);
        isRightToLeft = runs.Find(run => run.IsRightToLeft is not null)?.IsRightToLeft == true;
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            lines = Break(runs, style.Wraps ? box.X / FontSize : float.MaxValue);
            Size = new Vector2(lines.Max(line => line.Width), (lines.Count - 1) * style.LineHeight + 1) * FontSize;
            if ((Size.X <= box.X + 0.01f && Size.Y <= box.Y + 0.01f) || FontSize < SmallestSize) break;
        }
    }

    public float FontSize { get; }
    public Vector2 Size { get; }

    /// <summary>The top left of the block of text.</summary>
    public Vector2 Origin => (box - Size) * (style.Alignment with { Y = 1 - style.Alignment.Y });

    public void Paint(SKCanvas canvas, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = 2 * style.OutlineWidth * FontSize / style.Size;
        paint.Style = style.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (style.ShadowColor.A > 0) PaintRuns(canvas, paint, _ => style.ShadowColor, FontSize * 0.06f, true);
        if (style.OutlineWidth > 0) PaintRuns(canvas, paint, _ => style.OutlineColor, 0, true);
        paint.Style = SKPaintStyle.Fill;
        PaintRuns(canvas, paint, span => span.Color ?? color, 0);
    }

    public string? LinkAt(Vector2 point) => Placed().FirstOrDefault(it =>
        point.X >= it.At.X && point.X <= it.At.X + it.Run.Width * FontSize
        && Math.Abs(point.Y - it.At.Y) <= FontSize * style.LineHeight / 2).Run?.Span.Link;

    /// <summary>The middle of the caret that stands before the character with that index.</summary>
    public Vector2 CaretAt(int index)
    {
        // Runs are placed as seen, so the one that holds the index is the latest to start before it, wherever it is.
        (TextRun? run, Vector2 at, bool mirrored) = (null, default, false);
        foreach (var placed in Placed())
            if (placed.Run.Start <= index && placed.Run.Start >= (run?.Start ?? 0)) (run, at, mirrored) = placed;
        return run is null ? LineStart(0) : at + new Vector2(run.OffsetOf(index - run.Start, mirrored) * FontSize, 0);
    }

    /// <summary>Whether the shaper draws the character with that index in one cluster with the one before it.</summary>
    public bool IsInsideCluster(int index) =>
        lines.SelectMany(line => line.Runs).FirstOrDefault(run => index > run.Start && index < run.Start + run.Text.Length)
            is { } holder && holder.IsInsideCluster(index - holder.Start);

    static List<Line> Break(List<TextRun> runs, float maxWidth)
    {
        List<Line> lines = [new()];
        for (int start = 0, end; start < runs.Count; start = end)
        {
            end = start + 1;
            while (end < runs.Count && !runs[end - 1].AllowsBreakAfter && !runs[end].IsBlank) end++;
            var word = runs[start..end];
            if (!word[0].IsBlank && lines[^1].Width > 0 && lines[^1].Advance + word.Sum(run => run.Width) > maxWidth)
                lines.Add(new Line());
            word.ForEach(lines[^1].Add);
            if (word[0].Text == "\n") lines.Add(new Line());
        }

        return lines;
    }

    Vector2 LineStart(int index) => new(
        (box.X - lines[index].Width * FontSize) * style.Alignment.X,
        Origin.Y + (index * style.LineHeight + 0.5f) * FontSize);

    /// <summary>
    /// Every run with its left edge at the middle of its line, and whether it reads leftward there. A line's
    /// trailing blanks stand past its end, which in a right-to-left text is left of its start.
    /// </summary>
    IEnumerable<(TextRun Run, Vector2 At, bool IsRightToLeft)> Placed()
    {
        for (int i = 0; i < lines.Count; i++)
        {
            var at = LineStart(i);
            if (isRightToLeft) at.X -= (lines[i].Advance - lines[i].Width) * FontSize;
            foreach (var (run, mirrored) in lines[i].InVisualOrder(isRightToLeft))
            {
                yield return (run, at, mirrored);
                at.X += run.Width * FontSize;
            }
        }
    }

    /// <param name="isBehind">
    /// For the shadow and outline, which must be one colour even where a glyph brings its own, as an emoji does.
    /// </param>
    void PaintRuns(SKCanvas canvas, SKPaint paint, Func<TextSpan, Color> colorOf, float drop, bool isBehind = false)
    {
        foreach (var (run, at, _) in Placed())
        {
            float baseline = at.Y + BaselineDrop * FontSize + drop;
            paint.Color = colorOf(run.Span);
            if (run.Span.IsUnderlined)
                canvas.DrawRect(at.X, baseline + FontSize * 0.12f, run.Width * FontSize, FontSize * 0.07f, paint);
            if (run.IsBlank) continue;
            bool tinted = isBehind && run.Typeface is { } typeface && !Fonts.IsEmbedded(typeface);
            using var tint = tinted ? SKColorFilter.CreateBlendMode(paint.Color, SKBlendMode.SrcIn) : null;
            paint.ColorFilter = tint;
            run.Paint(canvas, paint, at.X, baseline, FontSize);
            paint.ColorFilter = null;
        }
    }
}
