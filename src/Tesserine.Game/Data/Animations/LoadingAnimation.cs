/*
 * Turns its node about the z axis in proportion to frame time, starting unrotated at each enabling
 * and renormalising so that rounding errors do not build up.
 */
namespace Tesserine.Game.Data;

/// <summary>Spins its node clockwise.</summary>
public sealed class LoadingAnimation : Component
{
    /// <summary>Degrees a second.</summary>
    public required float RotationSpeed { get; init; }

    protected override void OnEnable() => Node.LocalRotation = Quaternion.Identity;

    protected override void Update() =>
        Node.LocalRotation = Quaternion.Normalize(
            Node.LocalRotation * Rotations.Euler(0, 0, -Time.Delta * RotationSpeed));
}
