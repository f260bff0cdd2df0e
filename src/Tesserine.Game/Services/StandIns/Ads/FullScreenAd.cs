namespace Tesserine.Game.Services;

/// <summary>One showing of a card on the whole screen, and whom to tell what becomes of it.</summary>
/// <param name="Seconds">How long it asks to be watched.</param>
public sealed record FullScreenAd(HouseCard Card, float Seconds)
{
    /// <summary>An ad with a reward may be closed early, which forfeits it; any other has to be sat through.</summary>
    public Action? Reward { get; init; }

    public Action? Clicked { get; init; }
    public Action? Closed { get; init; }
}
