namespace Tesserine.Game.Art;

/// <summary>
/// Bobs its node a few times whenever it appears, then rests, so that an idle screen need not be redrawn.
/// </summary>
public sealed class Bobbing : Component
{
    public required float Height { get; init; }

    /// <summary>For the way up and down again.</summary>
    public required float Seconds { get; init; }

    public required int Times { get; init; }

    protected override void OnEnable() =>
        this.At(0, 0).MoveLocalYTo(Height, Seconds / 2).Eased(Ease.InOutSine).ThereAndBack(Times);
}
