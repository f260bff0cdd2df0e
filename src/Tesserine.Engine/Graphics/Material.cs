// In the root namespace, so that it wins over the namespace of the same name that the icon package brings in.
namespace Tesserine;

/// <summary>How a surface looks. It never changes: make a variant with <c>with</c> and assign that.</summary>
public sealed record Material
{
    public static readonly Material Plain = new();

    public Color Color { get; init; } = Color.White;
    public Texture? Texture { get; init; }

    /// <summary>0 is matt and has no highlight; 1 has a tight, bright one.</summary>
    public float Glossiness { get; init; }

    /// <summary>How far, from 0 to 1, the highlight takes the surface's own colour.</summary>
    public float Metallic { get; init; }

    public Blend Blend { get; init; }

    /// <summary>An unlit surface shows its colours as they are.</summary>
    public bool IsLit { get; init; } = true;
}
