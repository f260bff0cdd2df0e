/*
 * Holds a domino as two range-checked numbers and answers what the rules ask of them, such as
 * whether it shows a value or is a double. Set is built once and shared.
 */
namespace Tesserine.Game.Data;

/// <summary>The two values of a domino. Their order counts: the set holds each with the smaller first.</summary>
[Serializable]
public readonly record struct DominoValues
{
    public readonly int ValueOne, ValueTwo;

    public DominoValues(int valueOne, int valueTwo)
    {
        // A pair outside 0 to 6 is logged, not thrown, and leaves both fields at 0, so new(-1, -1)
        // equals [0|0]. A caller that must tell them apart checks IsValue first.
        if (IsValue(valueOne) && IsValue(valueTwo)) (ValueOne, ValueTwo) = (valueOne, valueTwo);
        else Log.Error("Domino values can be no lower than 0 and no higher than 6 !");
    }

    /// <summary>The 28 dominoes, from [0|0] and [0|1] to [6|6].</summary>
    public static IReadOnlyList<DominoValues> Set { get; } =
    [
        .. from one in Enumerable.Range(0, Constants.MAX_DOMINO_VALUE + 1)
           from two in Enumerable.Range(one, Constants.MAX_DOMINO_VALUE + 1 - one)
           select new DominoValues(one, two),
    ];

    public static bool IsValue(int value) => value is >= Constants.MIN_DOMINO_VALUE and <= Constants.MAX_DOMINO_VALUE;

    public bool IsContains(int value) => value == ValueOne || value == ValueTwo;

    public bool IsContains(IEnumerable<int> values) => values.Any(IsContains);

    /// <summary>
    /// Order matters: [1|2] does not equal [2|1].
    /// </summary>
    public bool IsEquals(DominoValues other) => this == other;

    public int Sum() => ValueOne + ValueTwo;

    public bool IsDouble() => ValueOne == ValueTwo;

    /// <summary>
    /// True for [0|0] and [6|6]: the pattern joins both constants, so IsDouble is required for
    /// either.
    /// </summary>
    public bool IsSpecial() => IsDouble() && ValueOne is Constants.MIN_DOMINO_VALUE or Constants.MAX_DOMINO_VALUE;

    public override string ToString() => $"[{ValueOne}|{ValueTwo}]";
}
