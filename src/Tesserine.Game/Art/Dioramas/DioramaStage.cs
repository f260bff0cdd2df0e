namespace Tesserine.Game.Art;

/// <summary>A part of a diorama that is renovated on its own. Positions are the diorama's.</summary>
public sealed class DioramaStage
{
    /// <summary>World units that the close view shows across the screen beyond the stage's own size.</summary>
    const float CloseViewMargin = 2.2f;

    /// <param name="view">Degrees by which the close view looks down and to the right.</param>
    internal DioramaStage(
        string name, Action<Modeller> model, Vector3 centre, Vector3 size, (float Pitch, float Yaw) view)
    {
        Name = name;
        Looks = [.. Enum.GetValues<Look>().Select(look => Modeller.Build(model, look))];
        Bounds = new Bounds(centre, size / 2);
        CameraRotation = Rotations.Euler(view.Pitch, view.Yaw, 0);
        CameraPosition = DioramaCamera.Framing(centre, Math.Max(size.X, size.Y) + CloseViewMargin, CameraRotation);
    }

    public string Name { get; }

    /// <summary>One mesh for each <see cref="Look"/>, of which one is shown at a time.</summary>
    public IReadOnlyList<Mesh> Looks { get; }

    /// <summary>The touch area.</summary>
    public Bounds Bounds { get; }

    /// <summary>Where the repair sign stands: at the top of the touch area's front.</summary>
    public Vector3 SignPosition => Bounds.Center + Bounds.Extents * new Vector3(0, 0.5f, -1);

    public Vector3 CameraPosition { get; }
    public Quaternion CameraRotation { get; }
}
