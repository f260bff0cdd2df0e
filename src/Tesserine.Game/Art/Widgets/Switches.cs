/*
 * Paints each switch from the button plates and keeps one sprite for each icon, state and theme,
 * with the theme's colour fixed in the picture.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tesserine.Game.Art;

/// <summary>Pictures of an on-off switch, twice as wide as tall, with an icon on its knob.</summary>
public static class Switches
{
    static readonly ConcurrentDictionary<(Sprite, bool, Theme), Sprite> cache = [];

    public static Sprite Of(Sprite icon, bool isOn, Theme theme) => cache.GetOrAdd((icon, isOn, theme), _ =>
        Sprite.Drawing($"{icon.Name} {theme}", 252, 126, canvas =>
        {
            var quiet = theme == Theme.Light ? Palette.Quiet.Light : Palette.Quiet.Dark;
            var color = isOn ? Palette.Go : quiet;
            // The knob keeps 10 units from either end: 130 + 112 leaves 10 of 252.
            var knob = SKRect.Create(isOn ? 130 : 10, 4, 112, 112);
            Plates.Sunken(color.Lighter(0.3f), Plates.Round).Paint(canvas, SKRect.Create(4, 18, 244, 88));
            Plates.Base(color, Plates.Round).Paint(canvas, knob);
            Plates.Face(color, Plates.Round).Paint(canvas, knob with { Bottom = knob.Bottom - 6 });
            // Centres the icon on the face, which is 106 tall without the lip: 19 + 68 + 19.
            icon.Paint(canvas, SKRect.Create(knob.Left + 22, knob.Top + 19, 68, 68));
        }));
}
