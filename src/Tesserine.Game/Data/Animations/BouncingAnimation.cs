namespace Tesserine.Game.Data;

/// <summary>Lifts its node by half a unit and lets it sink back, endlessly.</summary>
public sealed class BouncingAnimation : Component
{
    const float UnitsPerSecond = 0.3f, Height = 0.5f;

    Vector3 originLocalPos;

    protected override void Start() => originLocalPos = Node.LocalPosition;

    protected override void Update() =>
        Node.LocalPosition = originLocalPos + Vector3.UnitY * Time.PingPong(Time.Elapsed * UnitsPerSecond, Height);
}
