namespace Tesserine.Engine.Scenes;

public sealed partial class Node
{
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    bool isPoseStale = true;

    /// <summary>The pivot's position in the parent's space.</summary>
    public Vector3 LocalPosition
    {
        get => anchoredPosition + AnchorPoint;
        set => AnchoredPosition3D = value - AnchorPoint;
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetPose(ref localRotation, value);
    }

    /// <summary>Degrees about x, y and z, each in 0 to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetPose(ref localScale, value);
    }

    /// <summary>World position. On an overlay canvas this is the position on the screen.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation =
            Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!isPoseStale) return worldMatrix;
            worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            worldMatrix.Translation = LocalPosition;
            if (Parent is not null) worldMatrix *= Parent.WorldMatrix;
            isPoseStale = false;
            return worldMatrix;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns the forward axis towards a world point, with world up as up.</summary>
    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    void SetPose<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        InvalidatePose();
    }

    void InvalidatePose()
    {
        // A fresh pose implies fresh poses above it, so below a stale one everything is stale already.
        if (isPoseStale) return;
        isPoseStale = true;
        foreach (var child in children) child.InvalidatePose();
    }
}
