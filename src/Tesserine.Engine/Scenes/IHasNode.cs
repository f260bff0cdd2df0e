namespace Tesserine.Engine.Scenes;

/// <summary>A node, or a component standing for its node, so that builders and tweens take either.</summary>
public interface IHasNode
{
    Node Node { get; }
}
