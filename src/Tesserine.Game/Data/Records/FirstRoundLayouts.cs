namespace Tesserine.Game.Data;

/// <summary>One side's hand in a practice round, a text for each domino.</summary>
public readonly record struct FirstRoundLayouts(string[] Layout)
{
    /// <summary>The first and the last digit of a text such as "3|5".</summary>
    public static DominoValues ParsingDominoValues(string text)
    {
        int[] digits = [.. text.Where(char.IsAsciiDigit).Select(digit => digit - '0')];
        return digits is [var first, .., var last] ? new DominoValues(first, last) : new DominoValues(-1, -1);
    }
}

/// <summary>Both sides' hands, an entry for each practice round.</summary>
public readonly record struct FirstRoundLayoutsStruct(
    FirstRoundLayouts[] PlayerDominoes, FirstRoundLayouts[] OpponentDominoes);
