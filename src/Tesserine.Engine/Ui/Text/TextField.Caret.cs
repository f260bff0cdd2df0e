using System.Globalization;

namespace Tesserine.Engine.Ui;

/// <summary>Where the caret can stand, and where the arrows take it.</summary>
public sealed partial class TextField
{
    /// <summary>
    /// The places where the caret can stand: between whole letters, of which a consonant joined to the next by a
    /// virama, as in a Devanagari conjunct, is one with it.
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
    /// Whether a letter follows a virama, the sign that joins it to the consonant before; a joiner may stand
    /// between them.
    /// </summary>
    bool JoinsConjunct(int start)
    {
        int before = start - 1;
        while (before > 0 && text[before] is '\u200C' or '\u200D') before--;
        return char.IsLetter(text[start]) && text[before] is '\u094D' or '\u09CD' or '\u0ACD' or '\u0B4D' or '\u0C4D'
            or '\u0D4D';
    }
}
