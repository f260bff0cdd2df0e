/*
 * Compares the mean colour of a blank domino face, normal and greyed, in each skin. Channels run
 * from 0 to 255, so greys of 200 and 176 are about 41.6 apart and pass the limit of 40, while 200
 * and 177 fail.
 */
using SkiaSharp;

namespace Tesserine.Game.Tests;

public class DominoSkinTests
{
    [Fact]
    public void In_every_skin_a_greyed_domino_looks_plainly_unlike_one_that_can_be_played()
    {
        foreach (var skin in DominoSkins.All)
        {
            // A blank face is mostly body, which is what the eye goes by.
            var (bright, greyed) = (MeanColour(skin.Face(0, 0)), MeanColour(skin.Face(0, 0, greyed: true)));
            Assert.True(Vector3.Distance(bright, greyed) > 40, $"{skin.Name}: {bright} and {greyed}");
        }
    }

    static Vector3 MeanColour(Texture face)
    {
        using var pixels = face.Rasterize(new Vector2(face.Width, face.Height), 40, 80);
        var sum = pixels.Pixels.Aggregate(Vector3.Zero, (all, pixel) => all + new Vector3(pixel.Red, pixel.Green, pixel.Blue));
        return sum / pixels.Pixels.Length;
    }
}
