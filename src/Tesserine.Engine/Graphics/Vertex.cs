namespace Tesserine.Engine.Graphics;

/// <param name="Uv">(0, 0) is the top left of the texture.</param>
/// <param name="Color">Multiplies the material's colour.</param>
/// <param name="Glow">0 is lit by the scene; 1 shines in its own colour, as a lamp does.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow = 0);
