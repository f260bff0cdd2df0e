namespace Tesserine.Engine.Tweening;

/// <summary>Easing curves: each maps the elapsed share of a tween to the share of the way covered.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float OutBack(float t) => 1 - (1 - t) * (1 - t) * ((Overshoot + 1) * (1 - t) - Overshoot);
}
