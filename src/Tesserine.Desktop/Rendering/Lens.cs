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

    /// <summary>The box, in some other space, around all that is seen up to a distance.</summary>
    public Bounds Reach(float distance, in Matrix4x4 fromWorld)
    {
        var toSpace = Matrix4x4.CreateFromQuaternion(viewpoint.Rotation) * Matrix4x4.CreateTranslation(Eye) * fromWorld;
        var farEnd = new Bounds(new Vector3(0, 0, distance), new Vector3(spread * distance, 0));
        return farEnd.Transformed(toSpace).Including(new Bounds(toSpace.Translation, Vector3.Zero));
    }
}
