using System.Text;

namespace Tesserine.Engine.Tests;

/// <summary>
/// The caret in names whose letters the shaper joins, reorders or reads leftward. Where each letter stands is
/// taken from the shaper itself, so these need the system's fonts, as the script tests do.
/// </summary>
public sealed class CaretTests : IDisposable
{
    const float Size = 40, Tolerance = 0.5f;

    readonly Stage stage = new();
    readonly Node caret = new("Caret");
    readonly Label label;
    readonly TextField field;

    public CaretTests()
    {
        label = new Label { Style = new TextStyle(Size) { Alignment = Anchor.Left } }.Stretch().Add(caret);
        field = new TextField { Label = label, Caret = caret, SelectionMark = () => new Node("Mark") };
        stage.Show(field.Sized(1000, 100).Add(label));
    }

    public void Dispose() => stage.Dispose();

    /// <summary>Each name as its reader sees its letters: a conjunct or a letter with its mark is one.</summary>
    public static TheoryData<string, bool> Names => new()
    {
        { "ف|ا|ط|م|ة", true },
        { "ف|ا|ط|م|ة| |أ|ح|م|د", true },
        { "अ|न|न्या", false },
        { "ಲ|ಕ್ಷ್ಮಿ", false },
        { "ல|க்ஷ்|மி", false },
        // Its viramas show, and each consonant that bears one is a letter of its own.
        { "க|ண்|ண|ன்", false },
        { "ਕ੍ਰਿ|ਸ਼|ਨ", false },
        { "Н|а|т|а́|л|ь|я", false },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void The_arrows_walk_the_caret_one_letter_at_a_time_the_way_that_they_point(string letters, bool leftward)
    {
        Begin(letters);
        var edges = EdgesOf(letters, leftward);
        var (onward, back) = leftward ? (Key.Left, Key.Right) : (Key.Right, Key.Left);

        var walked = new List<float> { CaretAfter(Key.Home) };
        for (int i = 0; i < edges.Length; i++) walked.Add(CaretAfter(onward));
        for (int i = 0; i < edges.Length; i++) walked.Add(CaretAfter(back));

        // Onward to the end, where one more press stays, and back to the start, where one more stays too.
        float[] expected = [.. edges, edges[^1], .. edges.Reverse().Skip(1), edges[0]];
        Assert.Equal(expected.Length, walked.Count);
        for (int i = 0; i < expected.Length; i++)
            Assert.True(Math.Abs(walked[i] - expected[i]) < Tolerance,
                $"Step {i}: the caret stood at {walked[i]:0.0}, where {string.Join(", ", expected.Select(it => it.ToString("0.0")))} were awaited; it walked {string.Join(", ", walked.Select(it => it.ToString("0.0")))}.");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_click_on_a_letter_puts_the_caret_at_the_edge_where_it_begins(string letters, bool leftward)
    {
        Begin(letters);
        var edges = EdgesOf(letters, leftward);

        for (int i = 0; i + 1 < edges.Length; i++)
        {
            // A quarter of the way into the letter from where it begins.
            float inside = edges[i] + (edges[i + 1] - edges[i]) / 4;
            stage.Click(ToScreen(inside));

            Assert.True(Math.Abs(caret.LocalPosition.X - edges[i]) < Tolerance,
                $"A click on letter {i} at {inside:0.0} put the caret at {caret.LocalPosition.X:0.0}, not {edges[i]:0.0}.");
        }
    }

    void Begin(string letters)
    {
        field.Text = letters.Replace("|", "");
        stage.Click(ToScreen(label.Node.Rect.Centre.X));
        Assert.Equal(Size, label.FontSize);
    }

    float CaretAfter(Key key) => CaretAt(key).X;

    Vector2 CaretAt(Key key)
    {
        stage.App.Input.SendKey(key, shift: false);
        stage.Run();
        return caret.LocalPosition.AsVector2();
    }

    float[] Presses(Key key, int count) => [.. Enumerable.Range(0, count).Select(_ => CaretAfter(key))];

    /// <summary>Every press but the last moves the caret that way; the last, at the end, leaves it there.</summary>
    static void AssertWalks(float[] walked, float sign)
    {
        bool onward = walked.Zip(walked.Skip(1)).SkipLast(1).All(step => (step.Second - step.First) * sign > 1);
        Assert.True(onward && walked[^1] == walked[^2],
            $"The caret walked {string.Join(", ", walked.Select(it => it.ToString("0.0")))}.");
    }

    Vector2 ToScreen(float x)
    {
        var (local, screen) = (label.Node.Rect, label.Node.ScreenRect);
        return new Vector2(screen.Min.X + (x - local.Min.X) * screen.Size.X / local.Size.X, screen.Centre.Y);
    }

    /// <remarks>Which way the arrow goes is what the screen shows, wherever the words change direction.</remarks>
    [Theory]
    [InlineData("Ann ليلى", Key.Right)]
    [InlineData("ليلى Ann", Key.Left)]
    public void Across_words_of_both_directions_an_arrow_visits_each_place_once(string name, Key key)
    {
        Begin(name);
        var back = key == Key.Right ? Key.Left : Key.Right;
        float sign = key == Key.Right ? 1 : -1;

        float[] there = [CaretAfter(Key.Home), .. Presses(key, name.Length + 1)];
        float[] home = [there[^1], .. Presses(back, name.Length + 1)];

        AssertWalks(there, sign);
        AssertWalks(home, -sign);
        Assert.Equal(there[0], home[^1], Tolerance);
    }

    [Fact]
    public void In_a_wrapped_paragraph_the_arrows_go_on_from_line_to_line()
    {
        const string text = "one two three four five six seven";
        label.Style = label.Style with { Wraps = true };
        field.Node.Size = new Vector2(250, 300);
        Begin(text);
        var (end, start) = (CaretAt(Key.End), CaretAt(Key.Home));

        float[] lines = [.. Enumerable.Range(0, text.Length).Select(_ => CaretAt(Key.Right).Y).Distinct()];
        Assert.True(lines.Length >= 3, $"The text took {lines.Length} lines.");
        Assert.Equal(end, caret.LocalPosition.AsVector2());
        Presses(Key.Left, text.Length);
        Assert.Equal(start, caret.LocalPosition.AsVector2());
    }

    /// <remarks>Its last two letters are drawn as one glyph, in which the caret still has a place between them.</remarks>
    [Fact]
    public void Each_press_moves_the_caret_even_within_a_ligature()
    {
        Begin("ليلى");

        float[] walked = [CaretAfter(Key.Home), .. Presses(Key.Left, 5)];

        AssertWalks(walked, -1);
        Assert.Equal(label.Node.Rect.Min.X, walked[^1], Tolerance);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Selecting_the_whole_name_marks_it_from_end_to_end(string letters, bool leftward)
    {
        Begin(letters);
        var edges = EdgesOf(letters, leftward);
        stage.App.Input.SendKey(Key.SelectAll, shift: false);
        stage.Run();

        var mark = Assert.Single(label.Node.Children, it => it.Name == "Mark" && !it.IsDestroyed);
        Assert.Equal(Math.Abs(edges[^1] - edges[0]), mark.Width, Tolerance);
        Assert.Equal((edges[0] + edges[^1]) / 2, mark.LocalPosition.X, Tolerance);
    }

    /// <summary>
    /// Where the caret stands before each letter and after the last, in the label, from the glyphs that the shaper
    /// gives each word: a letter spans its glyphs, and begins on their right in a leftward script. The words follow
    /// one another that way, with the rest of the text's width shared among the blanks between them.
    /// </summary>
    float[] EdgesOf(string letters, bool leftward)
    {
        string name = letters.Replace("|", "");
        var face = Fonts.For(name.EnumerateRunes().First(), FontWeight.SemiBold)!;
        using var font = Fonts.Create(face, Size);
        var words = name.Split(' ').Select(word => (Word: word, Shaped: Fonts.ShaperOf(face).Shape(word, font))).ToList();
        float width = label.TextSize.X;
        float blank = words.Count > 1 ? (width - words.Sum(it => it.Shaped.Width)) / (words.Count - 1) : 0;

        // Each glyph from its own position to the next one's, with the index of the character that it draws; a blank
        // is one more. Placed first from the text's start, which is its right edge in a leftward script.
        List<(int Character, float From, float To)> glyphs = [];
        void Place(int character, float from, float to) =>
            glyphs.Add(leftward ? (character, width - to, width - from) : (character, from, to));
        var (start, along) = (0, 0f);
        foreach (var (word, shaped) in words)
        {
            if (start > 0) Place(start - 1, along, along += blank);
            byte[] bytes = Encoding.UTF8.GetBytes(word);
            float left = leftward ? along + shaped.Width : along;
            for (int i = 0; i < shaped.Points.Length; i++)
            {
                float from = shaped.Points[i].X, to = i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width;
                int character = start + Encoding.UTF8.GetCharCount(bytes, 0, (int)shaped.Clusters[i]);
                Place(character, leftward ? left - to : left + from, leftward ? left - from : left + to);
            }

            along += shaped.Width;
            start += word.Length + 1;
        }

        List<float> edges = [];
        float textLeft = label.Node.Rect.Min.X, end = 0;
        start = 0;
        foreach (string letter in letters.Split('|'))
        {
            var own = glyphs.Where(it => it.Character >= start && it.Character < start + letter.Length).ToList();
            Assert.NotEmpty(own);
            var (left, right) = (own.Min(it => it.From), own.Max(it => it.To));
            edges.Add(textLeft + (leftward ? right : left));
            end = textLeft + (leftward ? left : right);
            start += letter.Length;
        }

        edges.Add(end);
        Assert.Equal(edges.Count, edges.Distinct().Count());
        return [.. edges];
    }
}
