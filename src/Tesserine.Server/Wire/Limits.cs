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

    /// <summary>
    /// The text without its outer blanks, refused when it holds what no one means to show (see <see cref="TextRule"/>).
    /// A name or a country that may not be blank must show something too. (Half a surrogate pair never gets this far:
    /// the JSON reader refuses it.)
    /// </summary>
    public static string? CheckText(string key, string? value, int maxLength, Blank blank = Blank.Allowed)
    {
        if (value is null)
            return null;

        var text = value.Trim();
        if (text.Length > maxLength)
            throw RefusalException.BadRequest($"{key} must be at most {maxLength} characters long.");
        if (text.Length == 0 && (blank == Blank.Refused || (blank == Blank.OnlyEmpty && value.Length > 0)))
            throw RefusalException.BadRequest($"{key} must not be blank.");
        if (TextRule.HoldsRefused(text))
            throw RefusalException.BadRequest($"{key} holds a control character.");
        if (text.Length > 0 && blank != Blank.Allowed && !TextRule.ShowsSomething(text))
            throw RefusalException.BadRequest($"{key} shows nothing.");

        return text;
    }

    /// <summary>Whether a text may be empty once trimmed, and whether it must show something otherwise.</summary>
    public enum Blank
    {
        Allowed,

        /// <summary>The empty text has a meaning of its own, but blanks, or what shows nothing, are a mistake.</summary>
        OnlyEmpty,
        Refused,
    }
}
