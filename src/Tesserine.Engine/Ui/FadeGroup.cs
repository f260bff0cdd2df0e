namespace Tesserine.Engine.Ui;

/// <summary>Fades its node and everything below it.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
