namespace Tesserine.Server.Wire;

/// <summary>The ranges of the values in a body. An absent value is within every range.</summary>
internal static class Limits
{
    public const int NameLength = 64;
    public const int DescriptionLength = 500;

    /// <summary>Low enough that a full team's score still fits the game's 32-bit numbers.</summary>
    const int MaxCount = 10_000_000;

    public static void CheckNumber(string key, int? value, int max = MaxCount)
    {
        if (value < 0 || value > max)
            throw RefusalException.BadRequest($"{key} must be between 0 and {max}.");
    }

    public static void CheckText(string key, string? value, int maxLength)
    {
        if (value?.Length > maxLength)
            throw RefusalException.BadRequest($"{key} must be at most {maxLength} characters long.");
    }
}
