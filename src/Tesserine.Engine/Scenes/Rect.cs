namespace Tesserine.Engine.Scenes;

/// <summary>A rectangle from its lower left to its upper right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest rectangle around both.</summary>
    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The box around the four transformed corners.</summary>
    public Rect Transformed(in Matrix4x4 matrix)
    {
        var box = new Bounds(new Vector3(Centre, 0), new Vector3(Size / 2, 0)).Transformed(matrix);
        return new Rect(box.Min.AsVector2(), box.Max.AsVector2());
    }
}
