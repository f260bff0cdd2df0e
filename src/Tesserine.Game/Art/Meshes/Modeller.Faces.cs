namespace Tesserine.Game.Art;

internal readonly partial record struct Modeller
{
    /// <summary>The light left at the foot of a shape. The gradient stands in for the shade of nooks.</summary>
    const float FootLight = 0.86f;

    /// <summary>Skins rings of equally many points, and closes both ends unless the rings come full circle.</summary>
    void Loft(ReadOnlySpan<Color> stripes, Vector3[][] rings, bool isFaceted = false)
    {
        if (Target is null) return;
        var span = (Low: float.MaxValue, High: float.MinValue);
        foreach (var ring in rings)
            foreach (var point in ring) span = (Math.Min(span.Low, point.Y), Math.Max(span.High, point.Y));

        for (int level = 1; level < rings.Length; level++)
        {
            var (lower, upper) = (rings[level - 1], rings[level]);
            for (int i = 0; i < lower.Length; i++)
            {
                int next = (i + 1) % lower.Length;
                var color = stripes[i % stripes.Length];
                if (isFaceted)
                {
                    Face(Vary(color, 0.04f), span, lower[i], upper[i], upper[next]);
                    Face(Vary(color, 0.04f), span, lower[i], upper[next], lower[next]);
                }
                else
                {
                    Face(color, span, lower[i], upper[i], upper[next], lower[next]);
                }
            }
        }

        if (rings[0][0] == rings[^1][0]) return;
        Face(stripes[0], span, rings[0]);
        Face(stripes[0], span, [.. Enumerable.Reverse(rings[^1])]);
    }

    /// <summary>Points that coincide count once, so a face may shrink to a triangle or to nothing.</summary>
    void Face(Color color, (float Low, float High) span, params ReadOnlySpan<Vector3> points)
    {
        Span<Vertex> corners = stackalloc Vertex[points.Length];
        int count = 0;
        color = Weathered(color);
        for (int i = 0; i < points.Length; i++)
        {
            if (points[i] == points[(i + 1) % points.Length]) continue;
            float height = (points[i].Y - span.Low) / (span.High - span.Low);
            float light = float.Lerp(FootLight, 1, Math.Max(height, Glow));
            var position = Vector3.Transform(points[i], Transform);
            corners[count++] = new Vertex(position, default, default, Shaded(color, light), Glow);
        }

        if (count < 3) return;
        corners = corners[..count];
        Vector3 origin = corners[0].Position, area = default;
        for (int i = 2; i < count; i++)
            area += Vector3.Cross(corners[i - 1].Position - origin, corners[i].Position - origin);
        foreach (ref var corner in corners) corner = corner with { Normal = Vector3.Normalize(area) };
        Target!.Add(corners);
    }
}
