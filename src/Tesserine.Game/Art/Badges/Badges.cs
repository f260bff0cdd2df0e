using Material.Icons;
using SkiaSharp;
using Kind = Material.Icons.MaterialIconKind;

namespace Tesserine.Game.Art;

/// <summary>The pictures that players and teams choose for themselves.</summary>
public static class Badges
{
    /// <summary>Seven, so that a grid of three, four or six columns has no stripes of one colour.</summary>
    static readonly Finish[] colors =
        [Finish.Teal, Finish.Orange, Finish.Purple, Finish.Green, Finish.Red, Finish.Blue, Finish.Pink];

    static readonly Kind[] emblems =
    [
        Kind.Cat, Kind.Dog, Kind.Owl, Kind.Turtle, Kind.Rabbit, Kind.Dolphin,
        Kind.UnicornVariant, Kind.Elephant, Kind.Duck, Kind.Butterfly, Kind.Koala, Kind.Ladybug,
        Kind.Penguin, Kind.PigVariant, Kind.Fish, Kind.Paw, Kind.ChessKnight, Kind.Clover,
        Kind.Fire, Kind.Anchor, Kind.FlowerTulip, Kind.RocketLaunch, Kind.Coffee, Kind.Crown,
    ];

    /// <summary>In the order of their ids, which saved games and other players refer to.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
        [.. emblems.Select((emblem, i) => Create(emblem, colors[i % colors.Length]))];

    /// <summary>An emblem on a coloured disc in an ivory ring.</summary>
    static Sprite Create(Kind emblem, Finish finish) => Illustrations.Square($"Badge {emblem}", canvas =>
    {
        canvas.Solid(Figures.Circle(0, 0, 48), Finish.Ivory, 1.5f, 1);
        var field = Figures.Circle(0, 0, 43);
        canvas.Fill(field, Brush.Ball(Color.Lerp(finish.Light, finish.Base, 0.3f), finish.Base, finish.Shade));
        canvas.Inside(field, () =>
        {
            for (int angle = 0; angle < 360; angle += 30)
                canvas.Fill(Figures.Wedge(44, angle, 15), Painting.White(0.07f));
            canvas.Place(0, -1, 2.7f, 0, glyph => PaintEmblem(glyph, emblem, finish));
        });
        canvas.Rim(field, finish.Line.WithAlpha(0.35f), 2);
        canvas.Stroke(field, finish.Line.WithAlpha(0.7f), 1);
    });

    static void PaintEmblem(SKCanvas canvas, Kind emblem, Finish finish)
    {
        var figure = Figures.Svg(MaterialIconDataProvider.GetData(emblem)).Moved(-12, -12);
        canvas.Fill(figure.Moved(0.3f, 1.2f), finish.Line.WithAlpha(0.6f), blur: 0.5f);
        canvas.Stroke(figure.Moved(0, 0.25f), Color.Lerp(finish.Shade, finish.Line, 0.55f), 1.1f);
        canvas.Fill(figure, Brush.Down(Color.White, Finish.Ivory.Base, Finish.Ivory.Shade));
    }
}
