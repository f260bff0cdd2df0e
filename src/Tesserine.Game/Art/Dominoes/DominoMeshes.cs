namespace Tesserine.Game.Art;

/// <summary>
/// A domino, centred and lying along z with its face up. Textures are laid on from above, their top towards +z.
/// </summary>
public static class DominoMeshes
{
    public const float Length = 1.77f, Width = 0.885f, Thickness = 0.24f;

    internal const float CornerRadius = 0.14f;

    const int CornerPoints = 4;
    const float Top = Thickness / 2, Bevel = 0.06f;

    /// <summary>How far the body's top stays below the face, so that neither flickers through the other.</summary>
    const float Clearance = 0.012f;

    /// <summary>A closed solid, which can also be shown without a face.</summary>
    public static readonly Mesh Body = Loft(hasBottom: true,
        new(Bevel, -Top, -90), new(Bevel * 0.3f, Bevel * 0.3f - Top, -45), new(0, Bevel - Top, 0),
        new(0, Top - Bevel, 0), new(Bevel, Top - Clearance, 90));

    /// <summary>The cap that carries the pips, bevel included, over the domino's whole footprint.</summary>
    public static readonly Mesh Face = Loft(hasBottom: false,
        new(0, Top - Bevel, 0), new(Bevel * 0.3f, Top - Bevel * 0.3f, 45), new(Bevel, Top, 90));

    /// <summary>Joins rings from the lowest to the highest and closes the top.</summary>
    static Mesh Loft(bool hasBottom, params Ring[] rings)
    {
        const int around = 4 * CornerPoints;
        List<int> indices = [];
        int last = (rings.Length - 1) * around;
        for (int i = 0; i < last; i++)
        {
            int next = i - i % around + (i + 1) % around;
            indices.AddRange(i, next, next + around, i, next + around, i + around);
        }

        for (int i = 1; i < around - 1; i++)
        {
            indices.AddRange(last, last + i, last + i + 1);
            if (hasBottom) indices.AddRange(0, i + 1, i);
        }

        return new Mesh([.. rings.SelectMany(ring => Enumerable.Range(0, around).Select(ring.Point))], [.. indices]);
    }

    /// <summary>The domino's outline at one height, drawn in from its sides.</summary>
    /// <param name="Pitch">Degrees by which the surface there faces upward.</param>
    readonly record struct Ring(float Inset, float Height, float Pitch)
    {
        public Vertex Point(int index)
        {
            var (corner, step) = Math.DivRem(index, CornerPoints);
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (corner + step / (CornerPoints - 1f)));
            var outward = new Vector3(sin, 0, cos);
            var centre = new Vector3(
                (Width / 2 - CornerRadius) * (corner < 2 ? 1 : -1), Height,
                (Length / 2 - CornerRadius) * (corner is 0 or 3 ? 1 : -1));
            var position = centre + outward * (CornerRadius - Inset);
            var (up, sideways) = MathF.SinCos(float.DegreesToRadians(Pitch));
            var uv = new Vector2(0.5f + position.X / Width, 0.5f - position.Z / Length);
            return new Vertex(position, outward * sideways + Vector3.UnitY * up, uv, Color.White);
        }
    }
}
