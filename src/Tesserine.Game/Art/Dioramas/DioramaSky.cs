namespace Tesserine.Game.Art;

/// <summary>The weather behind a diorama: the ends of the sky's gradient and the material of the light rays.</summary>
public sealed record DioramaSky(Color Top, Color Horizon, Material RaysMaterial)
{
    /// <summary>While a location waits to be restored.</summary>
    public static readonly DioramaSky Overcast = new(Color.Hex(0x54749B), Color.Hex(0xC3D0D8), Haze(0xE6EEF7, 0.5f));

    public static readonly DioramaSky Warm = new(Color.Hex(0x55B8FF), Color.Hex(0xFFDDBE), Haze(0xFFFAE8, 1));

    /// <summary>Light rays and far clouds, in the diorama's coordinates. They should cast no shadow.</summary>
    public static readonly Mesh Rays = SkyMesh.Build();

    /// <summary>The light that the dioramas' colours were chosen under, on a node of its own.</summary>
    public static Node Sun()
    {
        var node = new Node("Sun") { LocalRotation = Rotations.Euler(43, 46, 0) };
        node.Attach(new Sunlight
        {
            SunColor = new Color(0.47f, 0.42f, 0.31f),
            SkyColor = new Color(0.71f, 0.73f, 0.81f),
            GroundColor = new Color(0.78f, 0.72f, 0.72f),
            ShadowStrength = 0.95f,
        });
        return node;
    }

    static Material Haze(uint rgb, float strength) =>
        new() { Color = Color.Hex(rgb, strength), Blend = Blend.Alpha, IsLit = false };
}
