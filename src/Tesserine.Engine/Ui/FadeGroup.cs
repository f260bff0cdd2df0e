namespace Tesserine.Engine.Ui;

/// <summary>Fades its node and everything below it.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;
}
