using System.Collections.Concurrent;
using SkiaSharp;

namespace Tesserine.Game.Art;

/// <summary>The look of a whole set of dominoes.</summary>
public sealed class DominoSkin
{
    readonly ConcurrentDictionary<(int, int, bool), Texture> faces = [];

    public required string Name { get; init; }
    public required Material Material { get; init; }

    /// <summary>The colour of a half's pips, by their number.</summary>
    internal Func<int, Color> Pips { get; init; } = _ => Color.Hex(0xFFF8E8);

    /// <summary>Paints the grain of the material over a face.</summary>
    internal Action<SKCanvas, int>? Grain { get; init; }

    /// <summary>The face named "3-4", or "3-4_NA" when greyed, with the first value on its upper half.</summary>
    public Texture Face(int first, int second, bool greyed = false) => faces.GetOrAdd((first, second, greyed), _ =>
        DominoPainter.Texture($"{first}-{second}{(greyed ? "_NA" : "")}", canvas =>
        {
            DominoPainter.Face(canvas, this, first, second);
            if (greyed) DominoPainter.Grey(canvas);
        }));
}
