/*
 * Turns shapes from the Material icon catalogue into white 24 by 24 sprites. The named properties
 * only choose a kind and pass it to Of, which makes the sprite on the first request and hands out
 * the cached one from then on. Prepare may be called beforehand to take the cost of loading the
 * catalogue early; it puts nothing in the cache.
 */
using System.Collections.Concurrent;
using Material.Icons;

namespace Tesserine.Game.Art;

/// <summary>White glyphs to be tinted.</summary>
public static class Icons
{
    static readonly ConcurrentDictionary<MaterialIconKind, Sprite> cache = [];

    public static Sprite Close => Of(MaterialIconKind.CloseThick);
    public static Sprite Check => Of(MaterialIconKind.CheckBold);
    public static Sprite Plus => Of(MaterialIconKind.PlusThick);
    public static Sprite Back => Of(MaterialIconKind.ArrowLeftBold);
    public static Sprite Previous => Of(MaterialIconKind.ChevronLeft);
    public static Sprite Next => Of(MaterialIconKind.ChevronRight);
    public static Sprite Settings => Of(MaterialIconKind.Cog);
    public static Sprite Sound => Of(MaterialIconKind.VolumeHigh);
    public static Sprite SoundOff => Of(MaterialIconKind.VolumeOff);
    public static Sprite Music => Of(MaterialIconKind.Music);
    public static Sprite MusicOff => Of(MaterialIconKind.MusicOff);
    public static Sprite Video => Of(MaterialIconKind.MovieOpenPlay);
    public static Sprite Lock => Of(MaterialIconKind.Lock);
    public static Sprite Clock => Of(MaterialIconKind.ClockOutline);

    /// <summary>The first look-up loads the whole catalogue of shapes, which takes several frames' time.</summary>
    public static void Prepare() => MaterialIconDataProvider.GetData(MaterialIconKind.Cog);

    /// <summary>
    /// Two threads that ask for the same new kind at once may both run the factory, but GetOrAdd
    /// keeps one result and returns it to both.
    /// </summary>
    public static Sprite Of(MaterialIconKind kind) => cache.GetOrAdd(kind, static kind =>
        Sprite.Drawing(kind.ToString(), 24, 24, canvas =>
            canvas.Fill(Figures.Svg(MaterialIconDataProvider.GetData(kind)), Color.White)));
}
