namespace Tesserine.Game.Menu;

/// <summary>Makes a pointing hand dip, as if it pressed what it points at.</summary>
public sealed class TapAnimation : Component
{
    /// <summary>Seconds for one tap.</summary>
    public required float Length { get; init; }

    /// <summary>The hand's scale at the bottom of a tap.</summary>
    public required float PressedScale { get; init; }

    /// <summary>How often it taps by itself each time it appears.</summary>
    public int TapsOnEnable { get; init; }

    public void Play(int taps = 1) =>
        this.Scaled(1).ScaleTo(PressedScale, Length / 2).Eased(Ease.InOutSine).ThereAndBack(taps);

    protected override void OnEnable()
    {
        if (TapsOnEnable > 0) Play(TapsOnEnable);
    }
}
