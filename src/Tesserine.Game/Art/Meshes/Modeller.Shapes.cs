namespace Tesserine.Game.Art;

// Unless it says otherwise, a shape stands on the modeller's place and is centred over it.
internal readonly partial record struct Modeller
{
    public void Box(Color color, float width, float height, float depth) => Block(color, width, height, depth, 0);

    /// <summary>A box with bevelled edges, which catch the light and cost nearly four times the triangles.</summary>
    public void Block(Color color, float width, float height, float depth, float bevel = 0.04f)
    {
        float x = width / 2 - bevel, z = depth / 2 - bevel;
        Loft([color], [Level(0, 0), Level(bevel, bevel), Level(height - bevel, bevel), Level(height, 0)]);

        Vector3[] Level(float y, float bulge) =>
        [
            new(x + bulge, y, z), new(x, y, z + bulge), new(-x, y, z + bulge), new(-x - bulge, y, z),
            new(-x - bulge, y, -z), new(-x, y, -z - bulge), new(x, y, -z - bulge), new(x + bulge, y, -z),
        ];
    }

    public void Prism(Color color, int sides, float radius, float height) =>
        Lathe(color, sides, (radius, 0), (radius, height));

    public void Cone(Color color, int sides, float radius, float height) =>
        Lathe(color, sides, (radius, 0), (0, height));

    /// <summary>Spins a profile, given from the bottom up, about y. One flat side faces the front.</summary>
    public void Lathe(Color color, int sides, params ReadOnlySpan<(float Radius, float Y)> profile) =>
        Lathe([color], sides, profile);

    /// <summary>A lathe whose sides take the colours in turn.</summary>
    public void Lathe(ReadOnlySpan<Color> stripes, int sides, params ReadOnlySpan<(float Radius, float Y)> profile) =>
        Loft(stripes, Spin(sides, 0, profile));

    /// <summary>A lathe with uneven facets, for rock and leaves.</summary>
    public void Crag(Color color, int sides, params ReadOnlySpan<(float Radius, float Y)> profile) =>
        Loft([color], Spin(sides, 0.09f, profile), isFaceted: true);

    /// <summary>An uneven ball around the place: foliage or a boulder.</summary>
    public void Blob(Color color, float radius)
    {
        var ball = Scaled(radius);
        if (radius < 0.3f) ball.Crag(color, 6, (0, -1), (0.9f, -0.42f), (0.9f, 0.48f), (0, 1));
        else ball.Crag(color, 8, (0, -1), (0.7f, -0.7f), (1, -0.12f), (0.9f, 0.42f), (0.52f, 0.84f), (0, 1));
    }

    /// <summary>An even ball around the place.</summary>
    public void Ball(Color color, float radius) => Scaled(radius)
        .Lathe(color, 9, (0, -1), (0.6f, -0.8f), (0.95f, -0.3f), (0.95f, 0.3f), (0.6f, 0.8f), (0, 1));

    /// <summary>The cheapest round thing, around the place: a blossom, a berry, a bulb.</summary>
    public void Bead(Color color, float radius) => Scaled(radius).Lathe(color, 5, (0, -1), (1, 0), (0.5f, 0.75f));

    /// <summary>A convex outline in x and y, given anticlockwise as seen from the front, thickened along z.</summary>
    public void Extrusion(Color color, float depth, params ReadOnlySpan<(float X, float Y)> outline)
    {
        Vector3[] back = new Vector3[outline.Length], front = new Vector3[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            back[i] = new Vector3(outline[i].X, outline[i].Y, depth / 2);
            front[i] = back[i] with { Z = -depth / 2 };
        }

        Loft([color], [back, front]);
    }

    /// <summary>A slab with a round top, for doors and windows.</summary>
    public void Arch(Color color, float width, float height, float depth)
    {
        float r = width / 2, spring = height - r;
        Extrusion(color, depth, (-r, 0), (r, 0), (r, spring), (0.87f * r, spring + r / 2), (r / 2, spring + 0.87f * r),
            (0, height), (-r / 2, spring + 0.87f * r), (-0.87f * r, spring + r / 2), (-r, spring));
    }

    /// <summary>A disc around the place that looks to the front.</summary>
    public void Disc(Color color, float radius, float depth, int sides = 10) =>
        Pitch(90).Up(-depth / 2).Prism(color, sides, radius, depth);

    /// <summary>A stick between two points.</summary>
    public void Rod(Color color, float radius, Vector3 from, Vector3 to) =>
        At(from).Turned(Rotations.Look(to - from)).Pitch(90).Prism(color, 4, radius, Vector3.Distance(from, to));

    /// <summary>A level ring around the place, whose stretches take the colours in turn.</summary>
    public void Hoop(ReadOnlySpan<Color> stripes, int sides, float radius, float thickness)
    {
        float half = thickness / 2;
        Lathe(stripes, sides,
            (radius, -half), (radius + half, 0), (radius, half), (radius - half, 0), (radius, -half));
    }

    Vector3[][] Spin(int sides, float roughness, ReadOnlySpan<(float Radius, float Y)> profile)
    {
        var rings = new Vector3[profile.Length][];
        for (int level = 0; level < rings.Length; level++)
        {
            var (radius, y) = profile[level];
            rings[level] = new Vector3[sides];
            for (int i = 0; i < sides; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f + Jitter(2 * roughness)) / sides);
                float reach = radius * (1 + Jitter(roughness));
                rings[level][i] = new Vector3(reach * sin, y, -reach * cos);
            }
        }

        return rings;
    }
}
