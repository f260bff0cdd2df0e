namespace Tesserine.Game.Data;

/// <summary>
/// The most that is kept of what comes from outside: what the game's own server accepts. Above it, a hostile or broken
/// source could fill the player's record until it no longer loads.
/// </summary>
public static class Limits
{
    public const int NameLength = 64, MaxCount = 10_000_000;

    /// <summary>Bytes of a body that is stored as it came.</summary>
    public const int BodyLength = 16 << 10;

    public static int Count(long value) => (int)Math.Clamp(value, 0, MaxCount);
}
