namespace Tesserine.Engine.Ui;

/// <summary>Something flat that fills its node's rectangle. The pointer passes through it.</summary>
public abstract class Graphic : Visual
{
    public Color Color { get; set; } = Color.White;
}
