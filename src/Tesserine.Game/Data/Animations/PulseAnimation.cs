namespace Tesserine.Game.Data;

/// <summary>Pulses its node's scale between 1 and 1 + <see cref="ScaleFactor"/> while it is enabled.</summary>
public sealed class PulseAnimation : Component
{
    /// <summary>Scale gained or lost in a second.</summary>
    public required float AnimationSpeed { get; init; }

    public required float ScaleFactor { get; init; }
    public Vector3 OriginLocalScale { get; init; } = Vector3.One;

    protected override void OnEnable() => ScaleAnimation().WhileActive();

    async Flow ScaleAnimation()
    {
        while (Enabled)
        {
            Node.LocalScale = new Vector3(1 + Time.PingPong(Time.Elapsed * AnimationSpeed, ScaleFactor));
            await Wait.NextFrame();
        }

        SetToDefaults();
    }

    void SetToDefaults() => Node.LocalScale = OriginLocalScale;
}
