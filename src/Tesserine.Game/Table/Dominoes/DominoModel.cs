namespace Tesserine.Game.Table;

/// <summary>One 3D model of a domino.</summary>
/// <param name="Face">The side with the pips.</param>
/// <param name="Back">The body.</param>
public sealed record DominoModel(Node Node, MeshRenderer Face, MeshRenderer Back);
