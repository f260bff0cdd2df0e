namespace Tesserine.Game.Table;

/// <summary>One sector of the bonus dial.</summary>
/// <param name="AngleRange">Its two bounds in degrees, in either order.</param>
public sealed record MultiplierInfo(float Multiplier, Vector2 AngleRange);
