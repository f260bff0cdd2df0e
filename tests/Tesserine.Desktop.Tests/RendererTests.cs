/*
 * Draws small scenes through a Photographer and compares the pixels with colours worked out by
 * hand, or with a second picture. Where a test moves something and takes another picture, it keeps
 * the same camera, so that leftovers of the earlier picture would show. Pixels count from the top
 * left and scene units upwards from the middle, so (185, 240) is the centre of the usual 370 by
 * 480 picture.
 */
using SkiaSharp;

namespace Tesserine.Desktop.Tests;

[Collection(Display.Collection)]
public sealed class RendererTests : IDisposable
{
    static readonly Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);

    // The screen takes up the middle 270 pixels, at four units to a pixel.
    readonly Photographer photographer;

    public RendererTests()
    {
        // xUnit makes a new instance for each test, so each starts with a camera that has drawn
        // nothing. The display is asked for first, so that a test without one ends before a camera
        // is made.
        Display.Require();
        photographer = new Photographer(370, 480);
    }

    [Fact]
    public void The_interface_is_blended_clipped_and_kept_off_the_backdrop()
    {
        // The strip at 800 units lies 200 pixels above the centre, at y = 40, and is wider than
        // the screen, so it must stop at x = 50 and x = 319. The clip is 50 pixels wide, from 160
        // to 209 across and 215 to 264 down, and cuts an image twice its size.
        using var scene = new TestScene(() =>
        [
            new Camera { BackgroundColor = blue },
            Canvas.Overlay("Canvas").Add(
                new Image { Color = red.WithAlpha(0.5f) }.Sized(2000, 200).At(0, 800),
                new Image { Color = red, Blend = Blend.Additive }.Sized(200).At(0, 400),
                new Clip().Sized(200).Add(new Image { Color = red }.Sized(400))),
        ]);
        // Green shows in the margins beside the screen, while the camera's blue covers it within.
        // Half-transparent red over blue gives (0.5, 0, 0.5), and additive red gives (1, 0, 1).
        scene.App.Backdrop = new Sprite("Green", (canvas, _) => canvas.Clear(green));

        AssertPixels(scene, (49, 40, green), (50, 40, new Color(0.5f, 0, 0.5f)), (320, 40, green),
            (185, 140, new Color(1, 0, 1)), (209, 240, red), (210, 240, blue), (185, 214, blue));
    }

    [Fact]
    public void A_sprite_between_pixels_stays_crisp_upright_and_is_painted_once()
    {
        int paintings = 0;
        var sprite = new Sprite("Red over green", (canvas, size) =>
        {
            paintings++;
            canvas.Clear(green);
            // Four units are one pixel, so a crisp, upright sprite has a single red row at its top
            // and green right below it.
            canvas.ClipRect(SKRect.Create(size.Width, 4));
            canvas.Clear(red);
        });
        // The sprite is 20 pixels high and 1.5 units lift it by 0.375 pixels, so its top edge
        // falls at 229.625 and must settle on 230.
        using var scene = new TestScene(() =>
            [Canvas.Overlay("Canvas").Add(new Image { Sprite = sprite }.Sized(80).At(0, 1.5f))]);

        AssertPixels(scene, (185, 229, Color.Black), (185, 230, red), (185, 231, green));
        // Now 41.3 units are 10.325 pixels, and the top edge at 219.675 must settle on 220. The
        // move must reuse the painted sprite, hence the single painting counted below.
        scene.App.Scenes.Find<Image>()!.At(0, 41.3f);
        AssertPixels(scene, (185, 220, red), (185, 221, green));
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void A_shadow_falls_away_from_the_sun_and_follows_its_caster()
    {
        // Sunlight that meets the floor at 45 degrees counts for the cosine of that angle, on top
        // of the sky's 0.25. In full shadow the sky's share is all that is left.
        Color lit = new(0.25f + 0.5f * MathF.Sqrt(0.5f), 0, 0), shaded = new(0.25f, 0, 0);
        // The sun shines down and towards positive x at 45 degrees, so a caster 2 units up throws
        // its shadow 2 units, or 80 pixels, to the right: from x = 185 to 265. The mirrored point
        // at 105 catches a shadow that falls the wrong way.
        using var scene = new TestScene(() =>
        [
            new Camera { FieldOfView = 90 }.At(0, 6, 0).Turned(90, 0, 0),
            new Sunlight { SunColor = new(0.5f, 0.5f, 0.5f), SkyColor = new(0.25f, 0.25f, 0.25f), ShadowStrength = 1 }
                .Turned(45, 90, 0),
            new MeshRenderer { Mesh = Mesh.Quad, Material = new() { Color = green, IsLit = false } }
                .At(0, 2, 0).Turned(90, 0, 0),
            new MeshRenderer { Mesh = Mesh.Quad, Material = new() { Color = red } }.Turned(90, 0, 0).Scaled(20),
        ]);

        // On the floor a unit is 40 pixels.
        AssertPixels(scene, (185, 240, green), (265, 240, shaded), (105, 240, lit), (265, 160, lit));
        // Find yields the caster, which is listed before the floor. Two units along z are 80
        // pixels up the picture, so the shadow must move from y = 240 to 160.
        scene.App.Scenes.Find<MeshRenderer>()!.At(0, 2, 2);
        AssertPixels(scene, (265, 240, lit), (265, 160, shaded));
    }

    [Fact]
    public void Over_a_floor_edges_are_smooth_a_glass_tints_evenly_and_what_moves_leaves_no_trace()
    {
        // At a distance of 6 a unit is 40 pixels, so 0.0125 units shift the square by half a pixel
        // and its left edge falls at 165.5. The glass, 7 away and 6 units wide, starts near x =
        // 82, which leaves x = 60 plain red.
        using var scene = new TestScene(() =>
        [
            new Camera { FieldOfView = 90 },
            new MeshRenderer { Mesh = Mesh.Quad, Material = new() { Color = green } }.At(0.0125f, 0, 6),
            new MeshRenderer { Mesh = Mesh.Quad, Material = new() { Color = red } }.At(0, 0, 8).Scaled(30),
            Canvas.InWorld("Glass").At(0, 0, 7).Add(new Image { Color = blue.WithAlpha(0.5f) }.Sized(6, 4)),
        ]);
        var tinted = new Color(0.5f, 0, 0.5f);

        // The green square is 40 pixels wide, and its left edge halves a pixel.
        AssertPixels(scene, (185, 240, green), (165, 240, Color.Lerp(tinted, green, 0.5f)), (164, 240, tinted),
            (100, 240, tinted), (60, 240, red));
        // The square goes behind the glass but stays before the red, and spans about 193 to 225.
        // Pixel 175, green before, must show no trace of it, and pixel 200 mixes green with the
        // blue of the glass.
        scene.App.Scenes.Find<MeshRenderer>()!.At(0.75f, 0, 7.5f);
        AssertPixels(scene, (175, 240, tinted), (200, 240, new Color(0, 0.5f, 0.5f)));
    }

    [Fact]
    public void Over_the_sky_edges_are_smooth_a_backdrop_shows_everywhere_and_the_interface_outlives_the_world()
    {
        using var scene = new TestScene(() =>
        [
            new Camera { FieldOfView = 90, BackgroundColor = blue },
            new MeshRenderer { Mesh = Mesh.Quad, Material = new() { Color = green } }.At(0.0125f, 0, 6),
            new MeshRenderer
            {
                Mesh = Mesh.Quad,
                Material = new() { Color = red.WithAlpha(0.5f), Blend = Blend.Alpha, IsLit = false },
                CastsShadow = false,
                IsBackdrop = true,
            }.At(0, 0, 10).Scaled(40),
            Canvas.Overlay("Canvas").Add(new Image { Color = red.WithAlpha(0.5f) }.Sized(2000, 200).At(0, 800)),
        ]);
        // A window of the screen's own shape, in which the interface is laid over the world in one pass.
        using var upright = new Photographer(270, 480);
        // The half-transparent red backdrop over blue gives the first colour, and the interface's
        // red, laid over that at half strength, gives the second.
        Color tinted = new(0.5f, 0, 0.5f), underInterface = new(0.75f, 0, 0.25f);

        // The square's left edge halves a pixel; the pixel beside it shares the square's patch, the corner does not.
        AssertPixels(upright, scene, (135, 240, green), (115, 240, Color.Lerp(tinted, green, 0.5f)),
            (114, 240, tinted), (5, 470, tinted), (20, 40, underInterface));
        // Two units are 80 pixels here, so the square moves from x = 135 to 215. The interface has
        // not changed and must still lie over the redrawn world.
        scene.App.Scenes.Find<MeshRenderer>()!.At(2, 0, 6);
        AssertPixels(upright, scene, (135, 240, tinted), (215, 240, green), (20, 40, underInterface));
    }

    [Fact]
    public void A_picture_retouched_where_only_see_through_things_changed_equals_one_drawn_whole()
    {
        // The panes cast no shadow, so moving or scaling them leaves the shadows in the scene as
        // they were.
        MeshRenderer Glass() => new()
        {
            Mesh = Mesh.Quad,
            Material = new() { Color = blue.WithAlpha(0.5f), Blend = Blend.Alpha },
            CastsShadow = false,
        };
        var (pulsing, sliding) = (Glass(), Glass());
        using var scene = new TestScene(() =>
        [
            new Camera { FieldOfView = 90 }.At(0, 6, 0).Turned(90, 0, 0),
            new Sunlight { SunColor = new(0.5f, 0.5f, 0.5f), SkyColor = new(0.25f, 0.25f, 0.25f), ShadowStrength = 1 }
                .Turned(45, 90, 0),
            new MeshRenderer { Mesh = Mesh.Quad, Material = new() { Color = red } }.Turned(90, 0, 0).Scaled(20),
            new MeshRenderer { Mesh = Mesh.Quad, Material = new() { Color = green } }.At(-1, 2, 0).Turned(90, 0, 0),
            pulsing.At(1.5f, 1, 1.5f).Turned(90, 0, 0),
            sliding.At(1.5f, 1, -2).Turned(90, 0, 0),
        ]);

        // This first picture is thrown away; it is there to give the camera something to retouch.
        photographer.Take(scene.App).Dispose();
        // One grows and the other slides into the shadow, as hints do while the player chooses.
        pulsing.Scaled(1.3f);
        // At height 1 the green square's shadow is centred on x = 0 and reaches from -0.5 to 0.5
        // along z, so it covers half of the pane, which now reaches from -1 to 0.
        sliding.At(0, 1, -0.5f);
        using var retouched = photographer.Take(scene.App);
        // Without this the comparison would prove nothing, since a camera that had drawn
        // everything anew would pass it as well.
        Assert.Equal(1, photographer.Retouches);
        // A camera with no earlier picture has nothing to retouch, so it draws the same state of
        // the scene whole.
        using var fresh = new Photographer(370, 480);
        using var whole = fresh.Take(scene.App);

        int differing = 0;
        for (int y = 0; y < whole.Height; y++)
        {
            for (int x = 0; x < whole.Width; x++)
                differing += Distance(retouched.GetPixel(x, y), whole.GetPixel(x, y)) < 4 ? 0 : 1;
        }

        Assert.Equal(0, differing);
    }

    public void Dispose() => photographer.Dispose();

    /// <summary>
    /// The straight-line distance in steps of 0 to 255, without alpha. The limit of 4 used here
    /// lets rounding pass: two channels that are off by 2 give 2.8, while one that is off by 4
    /// fails.
    /// </summary>
    static float Distance(SKColor found, SKColor wanted) =>
        new Vector3(found.Red - wanted.Red, found.Green - wanted.Green, found.Blue - wanted.Blue).Length();

    void AssertPixels(TestScene scene, params (int X, int Y, Color Color)[] expected) =>
        AssertPixels(photographer, scene, expected);

    /// <summary>
    /// One picture serves all the expected points, and Assert.All reports every point that differs,
    /// not just the first.
    /// </summary>
    static void AssertPixels(Photographer camera, TestScene scene, params (int X, int Y, Color Color)[] expected)
    {
        using var picture = camera.Take(scene.App);
        Assert.All(expected, it =>
        {
            var (found, wanted) = (picture.GetPixel(it.X, it.Y), (SKColor)it.Color);
            Assert.True(Distance(found, wanted) < 4, $"Found {found} in place of {wanted}.");
        });
    }
}
