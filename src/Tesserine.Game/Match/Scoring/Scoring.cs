namespace Tesserine.Game.Match;

/// <summary>What hands and open ends are worth.</summary>
public static class Scoring
{
    public const int MultipleOfFive = 5;

    /// <summary>The pips of a hand, except that a lone [0|0] or [6|6] counts far more.</summary>
    public static int HandValue(IReadOnlyList<DominoValues> hand) => hand is [var lone] && lone.IsSpecial()
        ? lone.Sum() == 0 ? Constants.SCORE_FOR_00_DOMINO : Constants.SCORE_FOR_66_DOMINO
        : hand.Sum(values => values.Sum());

    /// <summary>A hand's value to the nearest five, and at least five if it has any.</summary>
    public static int AllFivesAward(int handValue) => handValue == 0
        ? 0
        : Math.Clamp(
            MultipleOfFive * (int)Math.Round((double)handValue / MultipleOfFive, MidpointRounding.AwayFromZero),
            MultipleOfFive,
            Constants.MAX_POINTS_OF_ALL_DOMINOES);

    /// <summary>
    /// The sum of the open ends. A double shows both its halves, and so does a domino alone on the table.
    /// </summary>
    public static int CalculateScoreAtMoveInAllFivesMode(IReadOnlyList<Domino> ends) =>
        ends is [var only]
            ? only.Values.Sum()
            : ends.Sum(domino => domino.IsDouble ? 2 * domino.FreeEdge : domino.FreeEdge);
}
