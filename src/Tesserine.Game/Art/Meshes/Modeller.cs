namespace Tesserine.Game.Art;

/// <summary>
/// A place in a flat-shaded model at which shapes can be added. Moving or turning it gives a new one and leaves this
/// one where it is, so the parts of a thing are written relative to the thing: <c>m.At(2, 0, 1).Yaw(30).Box(…)</c>.
/// </summary>
internal readonly partial record struct Modeller
{
    /// <summary>Null where what is built is left out of the model.</summary>
    MeshBuilder? Target { get; init; }

    Matrix4x4 Transform { get; init; }
    Random Random { get; init; }
    Look Look { get; init; }
    float Glow { get; init; }

    /// <summary>Builds a model, which comes out the same every time.</summary>
    public static Mesh Build(Action<Modeller> model, Look look = Look.Delightful)
    {
        var target = new MeshBuilder();
        model(new Modeller { Target = target, Transform = Matrix4x4.Identity, Random = new Random(1), Look = look });
        return target.ToMesh();
    }

    public Modeller At(Vector3 offset) => Then(Matrix4x4.CreateTranslation(offset));

    public Modeller At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Modeller Up(float y) => At(0, y, 0);

    /// <summary>Turns about y; positive degrees swing the front (-z) to the left.</summary>
    public Modeller Yaw(float degrees) => Turned(Rotations.Euler(0, degrees, 0));

    /// <summary>Turns about x; positive degrees lean the top back.</summary>
    public Modeller Pitch(float degrees) => Turned(Rotations.Euler(degrees, 0, 0));

    /// <summary>Turns about z; positive degrees lean the top to the left.</summary>
    public Modeller Roll(float degrees) => Turned(Rotations.Euler(0, 0, degrees));

    public Modeller Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>The factors must be positive: a mirror would turn the shapes inside out.</summary>
    public Modeller Scaled(float x, float y, float z) => Then(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Evenly spaced places along x, the first and the last <paramref name="span"/> apart.</summary>
    public Modeller[] Row(int count, float span)
    {
        var row = new Modeller[count];
        for (int i = 0; i < count; i++) row[i] = At(span * (i / (count - 1f) - 0.5f), 0, 0);
        return row;
    }

    /// <summary>Evenly spaced places on a circle, each with its front outward; the first is at the front.</summary>
    public Modeller[] Ring(int count, float radius)
    {
        var ring = new Modeller[count];
        for (int i = 0; i < count; i++) ring[i] = Yaw(360f * i / count).At(0, 0, -radius);
        return ring;
    }

    /// <summary>Places strewn over a rectangle, each turned its own way.</summary>
    public Modeller[] Scatter(int count, float width, float depth)
    {
        var places = new Modeller[count];
        for (int i = 0; i < count; i++)
            places[i] = At(width * ((i + 0.5f) / count - 0.5f), 0, Jitter(depth / 2)).Yaw(Jitter(180));
        return places;
    }

    /// <summary>A number between minus and plus <paramref name="reach"/>.</summary>
    public float Jitter(float reach) => Random.Between(-reach, reach);

    public Color Pick(params ReadOnlySpan<Color> colors) => colors[Random.Next(colors.Length)];

    /// <summary>A slightly lighter or darker colour, so that tiles and planks can be told apart.</summary>
    public Color Vary(Color color, float reach = 0.07f) => Shaded(color, 1 + Jitter(reach));

    Modeller Turned(Quaternion rotation) => Then(Matrix4x4.CreateFromQuaternion(rotation));

    Modeller Then(in Matrix4x4 step) => this with { Transform = step * Transform };

    static Color Shaded(Color color, float light) => color * new Color(light, light, light);
}
