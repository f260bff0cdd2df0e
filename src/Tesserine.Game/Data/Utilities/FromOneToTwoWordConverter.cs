namespace Tesserine.Game.Data;

public static class FromOneToTwoWordConverter
{
    /// <summary>Splits a run-together name: "AllFives" gives "All Fives".</summary>
    public static string FromOneToTwoWordConvert(string oneWord) => string.Concat(
        oneWord.Select((letter, index) => index == 0 || char.IsLower(letter) ? $"{letter}" : $" {letter}"));
}
