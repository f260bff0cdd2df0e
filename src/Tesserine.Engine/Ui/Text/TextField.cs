/*
 * Edits a string through two indices, caret and anchor, with the selection between them. Edits and
 * caret moves end in Select, which stores both indices, copies the text to the label and rebuilds
 * the caret and selection marks from the label's layout. Typing, pasting, cutting and deleting
 * share Type, which replaces the selection. Focus is held in App.Input.FocusedField, so one field
 * at a time has it, and giving it up raises EditEnded.
 */
using System.Globalization;

namespace Tesserine.Engine.Ui;

/// <summary>An editable paragraph of plain text with a caret, a selection and the clipboard.</summary>
public sealed partial class TextField : Control
{
    const float BlinkSeconds = 0.53f;

    readonly List<Node> marks = [];
    string text = "";
    /// <summary>
    /// UTF-16 indices into text. The anchor stays put while a selection is extended and may lie on
    /// either side of the caret; when equal, nothing is selected.
    /// </summary>
    int caret, anchor;
    double lastActivity;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>A thin child of the label.</summary>
    public required Node Caret { get; init; }

    /// <summary>Makes the mark for one selected line.</summary>
    public required Func<Node> SelectionMark { get; init; }

    /// <summary>What it keeps of the text typed or pasted into it, of which control characters are already out.</summary>
    public Func<string, string> Filter { get; init; } = typed => typed;

    /// <summary>The most UTF-16 characters that it holds; a letter is never split to fit.</summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    /// <summary>Setting it raises no event.</summary>
    public string Text
    {
        get => text;
        set
        {
            text = value;
            Select(text.Length, text.Length);
        }
    }

    public bool IsFocused => App.Input.FocusedField == this;

    internal override bool KeepsDrags => true;

    Range Selection => Math.Min(caret, anchor)..Math.Max(caret, anchor);

    /// <summary>The player pressed Enter or Escape, or left the field.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The player pressed Enter. It follows <see cref="EditEnded"/>.</summary>
    public event Action? Submitted;

    /// <summary>Takes the keyboard and selects everything.</summary>
    public void Focus()
    {
        // The other field ends its edit, handlers included, before this one takes the focus.
        if (!IsFocused) App.Input.FocusedField?.Unfocus();
        App.Input.FocusedField = this;
        Select(0, text.Length);
    }

    public void Unfocus()
    {
        if (!IsFocused) return;
        // Cleared before Select, which then hides the caret and marks, and before the event, so
        // that a handler calling Unfocus returns at once.
        App.Input.FocusedField = null;
        Select(caret, caret);
        EditEnded?.Invoke(text);
    }

    protected override void OnEnable() => Select(caret, caret);

    protected override void OnDisable() => Unfocus();

    /// <summary>
    /// Blinking counts from the last Select: after 0.6 s the quotient truncates to 1 and hides the
    /// caret, after 1.1 s to 2 and shows it.
    /// </summary>
    protected internal override void Update() =>
        Caret.SetActive(IsFocused && (int)((App.Elapsed - lastActivity) / BlinkSeconds) % 2 == 0);

    internal override void OnPress(Vector2 point)
    {
        Focus();
        int index = IndexAt(point);
        // Replaces the full selection that Focus made, and sets the anchor for a following drag.
        Select(index, index);
    }

    internal override void OnDrag(Vector2 point)
    {
        if (IsFocused) Select(anchor, IndexAt(point));
    }

    internal void Type(string typed)
    {
        string before = text[..Selection.Start], after = text[Selection.End..];
        // Line breaks turn into spaces first, since dropping them as control characters would join
        // the words around them.
        typed = Filter(string.Concat(typed.ReplaceLineEndings(" ").Where(character => !char.IsControl(character))));
        int room = Math.Max(0, CharacterLimit - before.Length - after.Length);
        // Cuts at the last text element that starts within the room: for lengths 1, 2, 1 and room
        // 2, the starts 0, 1, 3 give 1. Start 0 always qualifies.
        if (typed.Length > room)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).Last(start => start <= room)];

        text = before + typed + after;
        Select(before.Length + typed.Length, before.Length + typed.Length);
    }

    internal void Press(Key key, bool shift)
    {
        // Falls back to 0 when no stop comes before the caret.
        int previous = Stops.LastOrDefault(stop => stop < caret);
        int next = Stops.FirstOrDefault(stop => stop > caret, caret);
        bool collapses = caret != anchor && !shift;
        switch (key)
        {
            case Key.Enter or Key.Escape:
                Unfocus();
                if (key == Key.Enter) Submitted?.Invoke();
                break;
            case Key.Left or Key.Right:
                MoveCaret(collapses ? SelectionSide(key == Key.Left) : Beside(key == Key.Left, previous, next), shift);
                break;
            case Key.Home: MoveCaret(0, shift); break;
            case Key.End: MoveCaret(text.Length, shift); break;
            case Key.SelectAll: Select(0, text.Length); break;
            case Key.Paste: Type(App.Host.Shell.Clipboard); break;
            case Key.Backspace or Key.Delete:
                // Selects the neighbouring letter for Type to remove; at the text's end or start
                // the two indices stay equal and nothing goes.
                if (caret == anchor) anchor = key == Key.Delete ? next : previous;
                Type("");
                break;
            case Key.Copy or Key.Cut when caret != anchor:
                App.Host.Shell.Clipboard = text[Selection];
                if (key == Key.Cut) Type("");
                break;
        }
    }

    void MoveCaret(int index, bool extendSelection) => Select(extendSelection ? anchor : index, index);

    int IndexAt(Vector2 point)
    {
        var (layout, target) = (Label.Layout, Label.ToLayout(Label.Node.FromScreen(point)));
        // Tuples compare in order, so the nearest line wins first, then the nearest stop on it.
        return Stops.MinBy(stop =>
        {
            var distance = Vector2.Abs(layout.CaretAt(stop) - target);
            return (distance.Y, distance.X);
        });
    }

    void Select(int from, int to)
    {
        (anchor, caret, lastActivity) = (from, to, App.Elapsed);
        // Must precede reading Layout, which is laid out from the label's text.
        Label.Text = text;
        Placeholder?.SetActive(text.Length == 0);
        marks.ForEach(mark => mark.Hidden().Destroy());
        marks.Clear();
        Caret.SetActive(IsFocused);
        if (!IsFocused) return;

        var layout = Label.Layout;
        Caret.Height = layout.FontSize * Label.Style.LineHeight;
        Caret.LocalPosition = new Vector3(Label.FromLayout(layout.CaretAt(caret)), 0);
        var selected = Stops.Where(stop => stop >= Selection.Start.Value && stop <= Selection.End.Value);
        // Stops on one line share a Y, so each line touched by the selection gets its own mark.
        foreach (var line in selected.Select(layout.CaretAt).GroupBy(at => at.Y))
        {
            // A right-to-left line's stops run leftward.
            var (left, right) = (line.Min(at => at.X), line.Max(at => at.X));
            var mark = SelectionMark().Sized(right - left, Caret.Height);
            Label.Add(mark);
            mark.LocalPosition = new Vector3(Label.FromLayout(new Vector2((left + right) / 2, line.Key)), 0);
            marks.Add(mark);
        }
    }
}
