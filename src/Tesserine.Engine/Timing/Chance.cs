namespace Tesserine.Engine.Timing;

/// <summary>Ranges and picks for <see cref="App.Random"/> and <see cref="App.DecorRandom"/>.</summary>
public static class Chance
{
    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
