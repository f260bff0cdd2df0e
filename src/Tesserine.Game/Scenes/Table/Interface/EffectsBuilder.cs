/*
 * Sets up eight bursts of sparks and a shower of confetti, and the manager that holds them
 * together with the timings of a round's end. A burst's index in the array of places picks both
 * its colour and its delay, so reordering that array changes when and in which colour each place
 * lights up.
 */
namespace Tesserine.Game.Scenes;

/// <summary>The pace of a round's end, and the fireworks and confetti of a won match.</summary>
static class EffectsBuilder
{
    static readonly Finish[] finishes =
        [Finish.Gold, Finish.Pink, Finish.Teal, Finish.Orange, Finish.Blue, Finish.Green];

    /// <summary>Canvas units from the centre of the screen, in the order in which they go off.</summary>
    static readonly Vector2[] bursts =
    [
        new(-300, 680), new(320, 740), new(-380, 420), new(360, 500),
        new(-160, 820), new(240, 620), new(-330, 720), new(340, 780),
    ];

    public static EffectsManager Build(ScoreIconsView icons)
    {
        // The manager gets these same objects twice, as its Fireworks and as its children, so an
        // effect added to this array reaches both.
        ParticleEffect[] fireworks = [.. bursts.Select(Burst), Confetti()];
        return new EffectsManager
        {
            Fireworks = fireworks,
            ScoreIconsView = icons,
            DominoAnimationDuration = 0.45f,
            WaitAfterAnimation = 1.2f,
        }.Named("Effects").Add(fireworks);
    }

    static ParticleEffect Burst(Vector2 place, int index)
    {
        // Eight bursts share six finishes, so the remainder starts over: index 6 is gold again and
        // 7 pink. Delays grow from 0 to 0.32 * 7 = 2.24.
        var finish = finishes[index % finishes.Length];
        return new ParticleEffect
        {
            Sprite = Illustrations.Spark,
            Count = 56,
            Delay = 0.32f * index,
            Lifetime = (0.8f, 1.4f),
            Speed = (380, 760),
            Size = (34, 70),
            Spread = new Vector3(1, 1, 0),
            Gravity = new Vector3(0, -320, 0),
            Drag = 2.4f,
            Spin = 200,
            EndScale = 0.3f,
            Colors = [finish.Light, finish.Base, finish.Base, Color.White],
        }.Named("Firework").At(place.X, place.Y);
    }

    /// <summary>
    /// It starts 30 units above the top edge of the screen and heads down, so the pieces come into
    /// view from outside.
    /// </summary>
    static ParticleEffect Confetti() => new ParticleEffect
    {
        Sprite = Illustrations.Confetti,
        Count = 110,
        EmitTime = 2,
        Lifetime = (2.4f, 3.6f),
        Speed = (300, 620),
        Size = (28, 50),
        Area = new Vector3(Screen.Width / 2, 0, 0),
        Direction = -Vector3.UnitY,
        Spread = new Vector3(0.35f, 0.2f, 0),
        Spin = 420,
        Colors = [.. finishes.Select(finish => finish.Base)],
    }.Named("Confetti").At(0, Screen.Height / 2 + 30);
}
