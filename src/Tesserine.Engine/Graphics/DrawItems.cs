namespace Tesserine.Engine.Graphics;

/// <summary>The camera as the renderer needs it.</summary>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, float FieldOfView, float NearClip, float FarClip, Color Top, Color Bottom);

/// <param name="Direction">The way the sunlight travels.</param>
public readonly record struct Lighting(
    Vector3 Direction, Color Sun, Color Sky, Color Ground, float ShadowStrength, float ShadowDistance);

/// <param name="IsBackdrop">See <see cref="MeshRenderer.IsBackdrop"/>.</param>
public readonly record struct MeshItem(
    Mesh Mesh, Material Material, Matrix4x4 World, bool CastsShadow, bool IsBackdrop = false);

/// <summary>An unlit, two-sided rectangle.</summary>
/// <param name="Sprite">
/// Painted at the size of <paramref name="Rect"/>, which its bleed enlarges; null is plain white.
/// </param>
/// <param name="World">From the rectangle's space to the world, or to the screen in an overlay.</param>
/// <param name="Clip">The part of the screen that it may cover.</param>
/// <param name="IsOnTop">In the world, whether it is drawn through whatever stands before it.</param>
public readonly record struct QuadItem(
    Sprite? Sprite, Rect Rect, Matrix4x4 World, Color Tint, Rect Clip, Blend Blend, bool IsOnTop);

/// <summary>One see-through thing of the world: an index into the draw list's blended meshes or world quads.</summary>
public readonly record struct BlendedItem(float Depth, int Order, bool IsMesh, int Index);
