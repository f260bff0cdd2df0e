namespace Tesserine.Game.Art;

/// <summary>
/// A miniature place on a floating platform, whose top is at y 0 and about 10 units across. Its meshes carry their
/// own colours and are shown with the plain material.
/// </summary>
/// <param name="Platform">The ground and all on it that never changes.</param>
/// <param name="Holiday">The decorations of the winter holidays, which suit every state of repair.</param>
/// <param name="Stages">The parts to renovate, in order.</param>
public sealed record Diorama(string Name, Mesh Platform, Mesh Holiday, IReadOnlyList<DioramaStage> Stages);
