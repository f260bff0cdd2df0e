using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Tesserine.Engine.Ui;

/// <summary>
/// A run's glyphs as the shaper places them: letters joined, signs reordered and a right-to-left run already
/// in the order it is seen. Positions are at the size it was shaped at.
/// </summary>
internal sealed class ShapedText
{
    readonly ushort[] glyphs;
    readonly SKPoint[] points;

    /// <summary>For each glyph, the index of the first character that it draws.</summary>
    readonly uint[] clusters;

    readonly int length;

    /// <summary>Whether it reads leftward, when the shaper gives its glyphs from the last character to the first.</summary>
    readonly bool isRightToLeft;

    ShapedText(ushort[] glyphs, SKPoint[] points, uint[] clusters, int length, bool isRightToLeft, float width) =>
        (this.glyphs, this.points, this.clusters, this.length, this.isRightToLeft, Width) =
        (glyphs, points, clusters, length, isRightToLeft, width);

    public float Width { get; }

    public static ShapedText Of(string text, SKTypeface typeface, float size)
    {
        using var font = Fonts.Create(typeface, size);

        // Given UTF-16, the shaper counts its clusters in the string's own characters rather than in bytes.
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        var result = Fonts.ShaperOf(typeface).Shape(buffer, font);
        return new ShapedText([.. result.Codepoints.Select(glyph => (ushort)glyph)], result.Points, result.Clusters,
            text.Length, buffer.Direction == HarfBuzzSharp.Direction.RightToLeft, result.Width);
    }

    /// <summary>
    /// How far the caret before the character with that index stands from the left edge. Within a glyph that
    /// draws several letters, such as a ligature, they share its width evenly.
    /// </summary>
    public float OffsetOf(int index)
    {
        uint first = 0, after = (uint)length;
        foreach (uint cluster in clusters)
        {
            if (cluster <= index) first = Math.Max(first, cluster);
            else after = Math.Min(after, cluster);
        }

        if (first == index) return EdgeBefore(first);
        float share = (index - first) / (float)(after - first);
        return EdgeBefore(first) + (EdgeBefore(after) - EdgeBefore(first)) * share;
    }

    /// <summary>Whether the character with that index is drawn in one cluster with the one before it.</summary>
    public bool IsInsideCluster(int index) => index > 0 && index < length && !clusters.Contains((uint)index);

    /// <summary>Where the glyphs of the characters before that cluster's give way to the rest.</summary>
    float EdgeBefore(uint cluster)
    {
        for (int i = 0; i < glyphs.Length; i++)
            if (isRightToLeft ? clusters[i] < cluster : clusters[i] >= cluster) return points[i].X;
        return Width;
    }

    /// <param name="scale">From the size it was shaped at to the font's.</param>
    public void Paint(SKCanvas canvas, SKPaint paint, SKFont font, float x, float baseline, float scale)
    {
        if (glyphs.Length == 0) return;
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, glyphs.Length);
        run.SetGlyphs(glyphs);
        var positions = run.Positions;
        for (int i = 0; i < points.Length; i++) positions[i] = new SKPoint(points[i].X * scale, points[i].Y * scale);
        using var blob = builder.Build();
        canvas.DrawText(blob, x, baseline, paint);
    }
}
