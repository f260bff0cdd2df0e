namespace Tesserine.Engine.Scenes;

/// <summary>How to make a scene.</summary>
/// <param name="Build">Makes and links the whole tree. No component runs before it returns.</param>
/// <param name="Prepare">
/// Slow work that touches no node, such as making meshes, done ahead by a background load.
/// </param>
public sealed record SceneDefinition(string Name, Func<Node> Build, Action? Prepare = null);
