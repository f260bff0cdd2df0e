using System.Globalization;
using HarfBuzzSharp;

namespace Tesserine.Engine.Ui;

/// <summary>Where the caret can stand, and where the arrows take it.</summary>
public sealed partial class TextField
{
    /// <summary>
    /// The places where the caret can stand: between whole letters, of which a consonant joined to the next by a
    /// virama, as in a conjunct, is one with it.
    /// </summary>
    int[] Stops =>
    [
        .. StringInfo.ParseCombiningCharacters(text).Where(start => start == 0 || !JoinsConjunct(start)),
        text.Length,
    ];

    /// <summary>
    /// The stop next to the caret on the screen, so that the arrows point the way that the caret goes: in
    /// right-to-left words, Left reads on.
    /// </summary>
    int Beside(bool leftward, int previous, int next)
    {
        var layout = Label.Layout;
        var at = layout.CaretAt(caret);
        var sideways = Stops
            .Select(stop => (Stop: stop, At: layout.CaretAt(stop)))
            .Where(it => Math.Abs(it.At.Y - at.Y) < 1 && (leftward ? at.X - it.At.X : it.At.X - at.X) > 0.5f)
            .ToList();
        if (sideways.Count > 0) return sideways.MinBy(it => Math.Abs(it.At.X - at.X)).Stop;

        // At the end of a line it stays, unless the text reads on in another.
        int onward = leftward == layout.IsRightToLeft ? next : previous;
        return Math.Abs(layout.CaretAt(onward).Y - at.Y) >= 1 ? onward : caret;
    }

    /// <summary>The end of the selection on that side of the screen, or across lines the way that they read.</summary>
    int SelectionSide(bool leftward)
    {
        var (layout, start, end) = (Label.Layout, Selection.Start.Value, Selection.End.Value);
        var (from, to) = (layout.CaretAt(start), layout.CaretAt(end));
        bool startOnLeft = Math.Abs(from.Y - to.Y) < 1 ? from.X <= to.X : !layout.IsRightToLeft;
        return leftward == startOnLeft ? start : end;
    }

    /// <summary>
    /// Whether a letter follows a virama, with perhaps a joiner between, that makes one letter of the two: where the
    /// shaper draws them in one cluster, or where the virama is a conjunct linker of the grapheme rules, which the
    /// runtime's text elements do not apply yet. A virama that shows, as Tamil mostly writes it, leaves two letters.
    /// </summary>
    bool JoinsConjunct(int start)
    {
        int before = start - 1;
        while (before > 0 && text[before] is '\u200C' or '\u200D') before--;
        return UnicodeFunctions.Default.GetCombiningClass(text[before]) == UnicodeCombiningClass.Virama
            && (Label.Layout.IsInsideCluster(start) || IsConjunctLinker(text[before]));
    }

    /// <summary>
    /// The viramas of Devanagari, Bengali, Gujarati, Oriya, Telugu and Malayalam, whose half and joined forms the
    /// shaper keeps in clusters of their own.
    /// </summary>
    static bool IsConjunctLinker(char virama) =>
        virama is '\u094D' or '\u09CD' or '\u0ACD' or '\u0B4D' or '\u0C4D' or '\u0D4D';
}
