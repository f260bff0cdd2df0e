namespace Tesserine.Game.Art;

/// <summary>Lets its node spring to full size each time it appears.</summary>
public sealed class PopIn : Component
{
    protected override void OnEnable() => this.Scaled(0.86f).ScaleTo(1, 0.22f).Eased(Ease.OutBack);
}
