namespace Tesserine.Game.Services;

/// <summary>One row of the subscription window.</summary>
/// <param name="CheckmarkImageGO">Shown while the plan is selected.</param>
/// <param name="DoneImageGO">Shown while the plan is running.</param>
public sealed record SubscriptionPlan(
    string ProductId, Button Button, CoinsCostView Cost, Node CheckmarkImageGO, Node DoneImageGO);
