namespace Tesserine.Engine.Ui;

/// <summary>A sprite tinted by a colour; without a sprite, a plain rectangle of that colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public Blend Blend { get; init; } = Blend.Alpha;

    internal override void Draw(DrawListBuilder builder, in DrawState state) =>
        builder.AddQuad(state, Sprite, Node.Rect, Node.WorldMatrix, Color, Blend);
}
