namespace Tesserine.Engine.Picking;

/// <summary>
/// A box in its node's space that rays can hit. It takes the pointer once someone listens for presses.
/// </summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }
    public required Vector3 Size { get; set; }

    /// <summary>One bit; a cast sees the colliders whose bit is in its mask.</summary>
    public int Layer { get; init; } = 1;

    internal bool TakesPointer => Pressed is not null;

    /// <summary>
    /// The pointer went down on it, even through the interface: the listener decides whether that counts.
    /// </summary>
    public event Action? Pressed;

    /// <summary>The pointer that went down on it came up, wherever.</summary>
    public event Action? Released;

    protected override void OnEnable() => App.Physics.Add(this);

    protected override void OnDisable() => App.Physics.Remove(this);

    internal void Press() => Pressed?.Invoke();

    internal void Release() => Released?.Invoke();

    /// <summary>The distance at which the ray enters the box; null when it misses or starts inside.</summary>
    internal float? Intersect(in Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var inverse)) return null;
        var origin = Vector3.Transform(ray.Origin, inverse) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, inverse);

        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Size[axis] / 2;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half) return null;
                continue;
            }

            float a = (-half - origin[axis]) / direction[axis], b = (half - origin[axis]) / direction[axis];
            enter = Math.Max(enter, Math.Min(a, b));
            exit = Math.Min(exit, Math.Max(a, b));
        }

        return enter >= 0 && enter <= exit ? enter : null;
    }
}
