namespace Tesserine.Desktop.Rendering;

/// <summary>The geometry of a viewpoint: what it sees, and where on the screen.</summary>
internal readonly struct Lens
{
    readonly Viewpoint viewpoint;
    readonly Matrix4x4 view;

    /// <summary>Half the width and height that are seen at a distance of one.</summary>
    readonly Vector2 spread;

    public Lens(Viewpoint viewpoint)
    {
        this.viewpoint = viewpoint;
        view = Matrix4x4.CreateTranslation(-viewpoint.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(viewpoint.Rotation));
        spread = Screen.Size / Screen.Height * MathF.Tan(float.DegreesToRadians(viewpoint.FieldOfView / 2));
        var (near, far) = (viewpoint.NearClip, viewpoint.FarClip);
        ToClip = view * new Matrix4x4(
            1 / spread.X, 0, 0, 0,
            0, 1 / spread.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    public Matrix4x4 ToClip { get; }
    public Vector3 Eye => viewpoint.Position;

    /// <summary>The distance in front of the camera.</summary>
    public float DepthOf(Vector3 point) => Vector3.Transform(point, view).Z;

    /// <summary>Screen units that one world unit covers at a point.</summary>
    public float ScaleAt(Vector3 point) =>
        Screen.Height / (2 * spread.Y * Math.Max(DepthOf(point), viewpoint.NearClip));

    /// <summary>Whether any of a mesh, enlarged by a margin, may be in view nearer than a distance.</summary>
    public bool Sees(in MeshItem item, float distance = float.MaxValue, float margin = 0)
    {
        var box = item.Mesh.Bounds.Transformed(item.World * view);
        var (centre, extents) = (box.Center, box.Extents + new Vector3(margin));
        var beyondEdges = Vector2.Abs(centre.AsVector2()) - extents.AsVector2() - spread * (centre.Z + extents.Z);
        return centre.Z + extents.Z > 0 && centre.Z - extents.Z < distance && beyondEdges is { X: <= 0, Y: <= 0 };
    }

    /// <summary>The rectangle around a box on the screen; all of the screen if the box reaches the camera.</summary>
    public Rect Covered(in Bounds box, in Matrix4x4 toWorld)
    {
        var toClip = toWorld * ToClip;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2);
            var point = Vector4.Transform(box.Min + box.Size * side, toClip);
            if (!(point.W > viewpoint.NearClip)) return Screen.Rect;
            var seen = (point.AsVector2() / point.W + Vector2.One) * Screen.Size / 2;
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return new Rect(min, max);
    }

    /// <summary>Slides points of the world along a direction until they lie at a distance before the camera.</summary>
    public Matrix4x4 Flattening(Vector3 direction, float depth)
    {
        var forward = Vector3.UnitZ.Rotated(viewpoint.Rotation);
        var flattening = Matrix4x4.CreateShadow(-direction, new Plane(-forward, Vector3.Dot(forward, Eye) + depth));
        return flattening * (1 / flattening.M44);
    }

    /// <summary>The box, in some other space, around all that is seen up to a distance.</summary>
    public Bounds Reach(float distance, in Matrix4x4 fromWorld)
    {
        var toSpace = Matrix4x4.CreateFromQuaternion(viewpoint.Rotation) * Matrix4x4.CreateTranslation(Eye) * fromWorld;
        var farEnd = new Bounds(new Vector3(0, 0, distance), new Vector3(spread * distance, 0));
        return farEnd.Transformed(toSpace).Including(new Bounds(toSpace.Translation, Vector3.Zero));
    }
}
