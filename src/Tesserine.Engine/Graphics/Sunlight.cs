namespace Tesserine.Engine.Graphics;

/// <summary>
/// The scene's light: a sun that shines along the node's forward axis, and the light of sky and ground.
/// </summary>
public sealed class Sunlight : Visual
{
    public Color SunColor { get; set; } = new(0.55f, 0.53f, 0.48f);

    /// <summary>Falls on surfaces that face up, also in shadow.</summary>
    public Color SkyColor { get; set; } = new(0.58f, 0.6f, 0.66f);

    /// <summary>Falls on surfaces that face down.</summary>
    public Color GroundColor { get; set; } = new(0.4f, 0.36f, 0.33f);

    /// <summary>The share of the sun's light that a shadow takes away; 0 draws no shadows.</summary>
    public float ShadowStrength { get; set; } = 0.85f;

    internal override void Draw(DrawListBuilder builder, in DrawState state) => builder.List.Lighting =
        new Lighting(Node.Forward, SunColor, SkyColor, GroundColor, ShadowStrength, App.ShadowDistance);
}
