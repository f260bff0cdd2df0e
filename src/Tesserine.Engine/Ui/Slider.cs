namespace Tesserine.Engine.Ui;

/// <summary>Shows a value as the width of a fill, from the left of the fill's parent.</summary>
public sealed class Slider : Component
{
    public required Node Fill { get; init; }

    /// <summary>The fill's width just above the minimum, so that rounded ends keep their shape.</summary>
    public float SmallestFill { get; init; }

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get => Math.Clamp(field, MinValue, Math.Max(MinValue, MaxValue));
        set;
    }

    protected override void Start() => LateUpdate();

    protected internal override void LateUpdate()
    {
        float share = MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        Fill.SetActive(share > 0);
        (Fill.AnchorMin, Fill.AnchorMax) = (Vector2.Zero, new Vector2(share, 1));
        Fill.SetOffsets(Vector2.Zero, new Vector2(SmallestFill * (1 - share), 0));
    }
}
