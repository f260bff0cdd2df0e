using System.Text;
using SkiaSharp;

namespace Tesserine.Engine.Tests;

/// <summary>
/// Scripts that the embedded font lacks, shaped as a label shapes them. They need the system's fonts, which the
/// CI script installs; without them these fail rather than pass on boxes.
/// </summary>
public sealed class ScriptTests
{
    [Theory]
    [InlineData("ليلى")]
    [InlineData("अनन्या")]
    [InlineData("王小明")]
    public void A_script_that_the_embedded_font_lacks_is_drawn_by_a_system_font_that_has_its_letters(string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            var face = Fonts.For(letter, FontWeight.Bold);

            Assert.True(face is not null, $"No installed font has U+{letter.Value:X4}.");
            Assert.False(Fonts.IsEmbedded(face), $"U+{letter.Value:X4} would be drawn as a box.");
            Assert.DoesNotContain((ushort)0, Glyphs(letter.ToString(), face));
        }
    }

    [Theory]
    [InlineData("ليلى")]
    [InlineData("سمير")]
    public void Arabic_letters_join_into_other_shapes_than_they_have_alone(string name)
    {
        var face = FaceOf(name);
        using var font = Fonts.Create(face, 40);
        var joined = Fonts.ShaperOf(face).Shape(name, font);

        // Each glyph against the letter that it begins with, standing alone; a ligature of two differs anyway. The
        // shaper counts its clusters in bytes of UTF-8.
        byte[] bytes = Encoding.UTF8.GetBytes(name);
        var pairs = joined.Codepoints.Zip(joined.Clusters, (glyph, cluster) => (
            Joined: (ushort)glyph,
            Alone: Assert.Single(Glyphs($"{name[Encoding.UTF8.GetCharCount(bytes, 0, (int)cluster)]}", face))))
            .ToList();

        Assert.InRange(pairs.Count, 2, name.Length);
        Assert.All(pairs, pair => Assert.NotEqual(pair.Alone, pair.Joined));
    }

    [Theory]
    [InlineData("क्ष")]
    [InlineData("श्री")]
    public void A_Devanagari_cluster_is_drawn_as_fewer_glyphs_than_its_letters(string cluster)
    {
        var glyphs = Glyphs(cluster, FaceOf(cluster));

        Assert.InRange(glyphs.Length, 1, cluster.Length - 1);
        Assert.DoesNotContain((ushort)0, glyphs);
    }

    static SKTypeface FaceOf(string text)
    {
        var face = Fonts.For(text.EnumerateRunes().First(), FontWeight.Bold);
        Assert.True(face is not null && !Fonts.IsEmbedded(face), $"No installed font draws {text}.");
        return face;
    }

    static ushort[] Glyphs(string text, SKTypeface face)
    {
        using var font = Fonts.Create(face, 40);
        return [.. Fonts.ShaperOf(face).Shape(text, font).Codepoints.Select(glyph => (ushort)glyph)];
    }
}
