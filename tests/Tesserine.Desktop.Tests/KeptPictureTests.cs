using SkiaSharp;

namespace Tesserine.Desktop.Tests;

/// <summary>
/// The renderer keeps its targets from picture to picture, and may draw again only what changed. Every frame of a
/// real scene, at every quality, is held up against one drawn whole on targets that remember nothing.
/// </summary>
[Collection(Display.Collection)]
public sealed class KeptPictureTests : IDisposable
{
    readonly List<(Photographer Kept, Photographer Whole)> pairs;
    int frames, worst;
    string? firstFault;

    public KeptPictureTests()
    {
        Display.Require();
        // A fifth of the canvas, where a screen unit is less than a pixel.
        pairs = [.. Enum.GetValues<Quality>().Select(quality => (
            new Photographer(216, 384) { Quality = quality },
            new Photographer(216, 384) { Quality = quality, DrawsWhole = true }))];
    }

    int Retouches => pairs.Sum(pair => pair.Kept.Retouches);

    [Fact]
    public void Over_a_restoration_and_the_flight_to_the_next_location_the_sky_leaves_nothing_behind()
    {
        using var game = Playthrough.Launch(Playthrough.Returning(coins: 5000, record: Playthrough.Renovated(19, 1)));
        game.Stepped += () => Compare(game.App);
        // The opening flight, the sky turning warm as the lighthouse is restored, its fireworks, and the garden.
        game.PastSplash().UntilMenuRests().BuyNextStep()
            .Until(() => game.MenuState == MainMenuState.MetalayerAreaCompletelyRestored).Wait(4)
            .Press("Restored/Continue").UntilMenuRests().Press("NextLocation").UntilMenuRests().Wait(1);

        AssertAllEqual();
    }

    [Fact]
    public void While_a_domino_is_lifted_and_its_hints_pulse_only_what_moved_is_drawn_again()
    {
        using var game = Playthrough.AtTurnWhere(
            GameMode.ClassicDomino, it => it.Laid >= 6 && it.PlayableDominoes.Any(it.FitsTwoEnds));
        game.Stepped += () => Compare(game.App);
        game.Click(game.ScreenPoint(game.PlayableDominoes.First(game.FitsTwoEnds).Node))
            .Until(() => game.Match.PlayerInput.PlayerChoosesMove).Wait(1.5f);
        game.Click(game.ScreenPoint(game.Hints()[0].Node)).Wait(1);
        game.PlayUntil(() => game.Laid >= 10);

        Assert.True(Retouches > 0, $"None of {frames} pictures was retouched.");
        AssertAllEqual();
    }

    public void Dispose()
    {
        foreach (var (kept, whole) in pairs)
        {
            kept.Dispose();
            whole.Dispose();
        }
    }

    void Compare(App app)
    {
        frames++;
        foreach (var (kept, whole) in pairs)
        {
            using var shortcut = kept.Take(app);
            using var reference = whole.Take(app);
            int difference = Difference(shortcut, reference);
            if (difference > 0) firstFault ??= $"Frame {frames} at {kept.Quality}";
            worst = Math.Max(worst, difference);
        }
    }

    void AssertAllEqual() => Assert.True(firstFault is null,
        $"{firstFault} differs from the whole picture, by up to {worst} in a channel; {Retouches} of {frames} retouched.");

    /// <summary>The most that a channel of any pixel differs by.</summary>
    static int Difference(SKBitmap a, SKBitmap b)
    {
        int most = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                most = Math.Max(most, Math.Max(
                    Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue))));
            }
        }

        return most;
    }
}
