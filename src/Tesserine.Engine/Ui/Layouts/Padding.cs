/*
 * Insets for a layout's four edges, which Total sums per axis.
 */
namespace Tesserine.Engine.Ui;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);
}
