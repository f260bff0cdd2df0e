/*
 * Checks how labels fit, wrap, draw and translate their text, and how a text field edits it. Most
 * tests show one label on a stage and read the measurements that result, such as TextSize,
 * FontSize or the caret's place. The field's test sends keys and text through the app's input,
 * with a frame after each.
 */
namespace Tesserine.Engine.Tests;

public sealed class TextTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("Datenschutzerklärung und Nutzungsbedingungen", false)]
    [InlineData("Положите костяшку так, чтобы сумма на концах делилась на пять", true)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW 😀", true)]
    [InlineData("عبد الرحمن بن محمد بن عبد الله الشمري", true)]
    [InlineData("श्रीनिवास रामानुजन अय्यंगार वेंकटरमण", false)]
    public void Text_shrinks_until_it_fits(string text, bool wraps)
    {
        var label = stage.Show(new Label { Text = text, Style = new TextStyle(60) { Wraps = wraps } }.Sized(400, 120));

        // The upper bounds are the box with a little tolerance. The lower ones catch text that has
        // vanished or shrunk much further than it had to.
        Assert.InRange(label.TextSize.X, 200, 400.1f);
        Assert.InRange(label.TextSize.Y, wraps ? 30 : 10, 120.1f);
    }

    [Fact]
    public void Text_without_blanks_between_its_words_wraps_rather_than_shrinks()
    {
        // Forty full-width characters at size 40 need about 1600 units, four times the label's
        // width. Breaking only at blanks would leave a single line that has to shrink.
        var style = new TextStyle(40) { Wraps = true };
        var label = stage.Show(new Label { Text = new string('語', 40), Style = style }.Sized(400));

        Assert.Equal(40, label.FontSize);
    }

    /// <remarks>What fails here is a blank; that the letters are more than boxes is for the script tests.</remarks>
    [Theory]
    [InlineData("王小明")]
    [InlineData("ليلى")]
    [InlineData("अनन्या")]
    [InlineData("Zoë 🎲")]
    [InlineData("Ann\u0378\U0004FFFD")]
    public void A_name_in_any_script_is_inked_from_end_to_end(string name)
    {
        var label = stage.Show(new Label { Text = name, Style = new TextStyle(40) }.Sized(400, 60));
        var painted = new DrawList();
        stage.App.Draw(painted);
        var quad = Assert.Single(painted.Overlay);
        var size = quad.Rect.Max - quad.Rect.Min;
        // Rasterized at its own size, the sprite has about one pixel to a unit, so the widths
        // below compare with the font size.
        using var pixels = quad.Sprite!.Rasterize(size, (int)size.X, (int)size.Y);

        int bleed = (int)quad.Sprite.Bleed, clear = 0, widestClear = 0;
        for (int x = bleed; x < pixels.Width - bleed; x++)
        {
            // A column counts as inked if any pixel in it is more than faintly opaque. The run of
            // clear columns restarts at each inked one: ink, clear, clear, ink gives 0, 1, 2, 0,
            // and the widest is 2. The limit of 16 leaves room for gaps between letters and for a
            // blank, but not for a missing letter.
            bool inked = Enumerable.Range(0, pixels.Height).Any(y => pixels.GetPixel(x, y).Alpha > 64);
            clear = inked ? 0 : clear + 1;
            widestClear = Math.Max(widestClear, clear);
        }

        Assert.Equal(40, label.FontSize);
        Assert.InRange(widestClear, 0, 16);
    }

    /// <summary>
    /// The indices count UTF-16 units. In "Ann ليلى أحمد Bo" the Arabic words begin at 4 and 9, and
    /// the second stands to the left of the first, while "Bo" at 14 is to the right again. In the
    /// last case the digits 1 and 2, at 9 and 10, keep their rightward order among Arabic words.
    /// </summary>
    [Theory]
    [InlineData("ليلى", 0, 4, true)]
    [InlineData("ليلى أحمد", 0, 5, true)]
    [InlineData("Ann ليلى أحمد Bo", 0, 4, false)]
    [InlineData("Ann ليلى أحمد Bo", 4, 9, true)]
    [InlineData("Ann ليلى أحمد Bo", 9, 14, false)]
    [InlineData("שלום", 0, 4, true)]
    [InlineData("Ann ليلى 12 أحمد", 4, 12, true)]
    [InlineData("Ann ليلى 12 أحمد", 9, 10, false)]
    public void Right_to_left_words_read_from_the_right(string text, int index, int laterIndex, bool leftward)
    {
        var label = stage.Show(new Label { Text = text, Style = new TextStyle(40) }.Sized(1000, 100));

        float step = label.Layout.CaretAt(laterIndex).X - label.Layout.CaretAt(index).X;
        Assert.True(leftward ? step < -10 : step > 10, $"The caret moved by {step}");
    }

    [Fact]
    public void Half_a_surrogate_pair_does_not_hide_the_word_it_stands_in()
    {
        // The first five units are the four letters and only the first half of the emoji. The
        // least width of 90 fails if the whole word is dropped with it.
        var label = stage.Show(new Label { Text = "Anna😀"[..5], Style = new TextStyle(40) }.Sized(400));

        Assert.InRange(label.TextSize.X, 90, 160);
    }

    [Theory]
    [InlineData(true, "terms")]
    [InlineData(false, null)]
    public void Tags_count_only_in_rich_text(bool isRich, string? link)
    {
        const string text = "a <link=terms><u>Terms of use</u></link> b";
        var style = new TextStyle(40) { IsRich = isRich };
        var label = stage.Show(new Label { Text = text, Style = style }.Sized(1000, 200));

        Assert.Equal(link, label.LinkAt(Screen.Size / 2));
        // This point is still inside the label, which reaches 100 from its middle, but off the
        // line of text, so a link answers only where its words are.
        Assert.Null(label.LinkAt(Screen.Size / 2 + new Vector2(0, 80)));
    }

    [Fact]
    public void A_term_follows_the_language_with_its_placeholders_filled()
    {
        stage.App.Localizer.AddLanguage("English", new(new Dictionary<string, string> { ["Goal"] = "To {N}" }));
        stage.App.Localizer.AddLanguage("German", new(new Dictionary<string, string> { ["Goal"] = "Bis {N}" }));
        var label = stage.Show(new Label
        {
            Term = "Goal",
            Style = new TextStyle(40),
            FillPlaceholders = text => text.Replace("{N}", "50"),
        });
        Assert.Equal("To 50", label.Text);

        // A regional name falls back to the language that it begins with, and an unknown one
        // leaves the current language in place.
        stage.App.Localizer.SetLanguage("German (Austria)");
        stage.App.Localizer.SetLanguage("Klingon");
        Assert.Equal("Bis 50", label.Text);
    }

    /// <summary>
    /// The limit of 6 counts UTF-16 units. After "abcde" the emoji would need two, so it is left
    /// out whole. Pasting "ab" after "c" gives "cab", then "cabab", and the third paste has room
    /// only for its "a". Escape ends the editing, so the "c" after it is not taken.
    /// </summary>
    [Theory]
    [InlineData("Añб", "Añб")]
    [InlineData("abc|Left|Left|X|End|Backspace", "aXb")]
    [InlineData("a😀|Backspace|b", "ab")]
    [InlineData("abcde😀", "abcde")]
    [InlineData("abc|Home|+Right|+Right|Cut|End|Paste|Paste|Paste", "cababa")]
    [InlineData("abc|SelectAll|x\ny", "x y")]
    [InlineData("ab|Escape|c", "ab")]
    public void A_field_edits_whole_letters_within_its_limit(string keys, string expected)
    {
        var caret = new Node("Caret");
        var label = new Label { Style = new TextStyle(40) }.Stretch().Add(caret);
        var field = new TextField
        {
            Label = label,
            Caret = caret,
            SelectionMark = () => new Node("Mark"),
            CharacterLimit = 6,
        };
        stage.Show(field.Sized(400, 100).Add(label));
        stage.Click(Screen.Size / 2);

        foreach (string step in keys.Split('|'))
        {
            // A step that names a Key is pressed, with Shift if it begins with a plus; anything
            // else is typed. Enum.TryParse accepts numbers too, so a step of digits alone would be
            // sent as a key.
            if (Enum.TryParse(step.TrimStart('+'), out Key key)) stage.App.Input.SendKey(key, shift: step[0] == '+');
            else stage.App.Input.SendText(step);
            stage.Run();
            // The field uses up Escape itself, so that the app doesn't also take it as a wish to
            // go back.
            Assert.False(stage.App.Input.BackKeyReleased);
        }

        Assert.Equal(expected, field.Text);
    }
}
