namespace Tesserine.Game.Match;

/// <summary>
/// Which of its playable dominoes the computer lays. It goes by pip sums; of equal ones it takes the first in hand.
/// </summary>
public static class OpponentChoice
{
    /// <summary>
    /// The heaviest for a roll up to the chance; the rest of the rolls are shared by the second and the third.
    /// </summary>
    public static DominoValues ByRoll(List<DominoValues> candidates, int chance, int roll)
    {
        int place = roll <= chance ? 0 : roll <= chance + (100 - chance) / 2 ? 1 : 2;
        return FirstWithSum(candidates, Sums(candidates).Reverse().Take(place + 1).Last());
    }

    /// <summary>The lightest that the player can answer, or else the lightest.</summary>
    public static DominoValues ForPractice(List<DominoValues> candidates, List<int> playerValues)
    {
        List<DominoValues> picks = [.. Sums(candidates).Select(sum => FirstWithSum(candidates, sum))];
        return picks.FirstOrDefault(pick => pick.IsContains(playerValues), picks[0]);
    }

    static IEnumerable<int> Sums(List<DominoValues> candidates) => candidates.Select(values => values.Sum()).Order();

    static DominoValues FirstWithSum(List<DominoValues> candidates, int sum) =>
        candidates.Find(values => values.Sum() == sum);
}
