namespace Tesserine.Engine.Graphics;

/// <summary>A component that puts something into the draw list while it is enabled.</summary>
public abstract class Visual : Component
{
    internal abstract void Draw(DrawListBuilder builder, in DrawState state);
}
