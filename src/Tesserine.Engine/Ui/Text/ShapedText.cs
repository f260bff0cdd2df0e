using SkiaSharp;

namespace Tesserine.Engine.Ui;

/// <summary>
/// A run's glyphs as the shaper places them: letters joined, signs reordered and a right-to-left run already
/// in the order it is seen. Positions are at the size it was shaped at.
/// </summary>
internal sealed class ShapedText
{
    readonly ushort[] glyphs;
    readonly SKPoint[] points;
    readonly uint[] clusters;

    ShapedText(ushort[] glyphs, SKPoint[] points, uint[] clusters, float width) =>
        (this.glyphs, this.points, this.clusters, Width) = (glyphs, points, clusters, width);

    public float Width { get; }

    /// <summary>The shaper gives a right-to-left run's glyphs from its last character to its first.</summary>
    bool IsRightToLeft => clusters.Length > 1 && clusters[0] > clusters[^1];

    public static ShapedText Of(string text, SKTypeface typeface, float size)
    {
        using var font = Fonts.Create(typeface, size);
        var result = Fonts.ShaperOf(typeface).Shape(text, font);
        return new ShapedText([.. result.Codepoints.Select(glyph => (ushort)glyph)], result.Points, result.Clusters,
            result.Width);
    }

    /// <summary>How far the caret before the character with that index stands from the left edge.</summary>
    public float OffsetOf(int index)
    {
        for (int i = 0; i < glyphs.Length; i++)
            if (IsRightToLeft ? clusters[i] < index : clusters[i] >= index) return points[i].X;
        return IsRightToLeft ? 0 : Width;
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
