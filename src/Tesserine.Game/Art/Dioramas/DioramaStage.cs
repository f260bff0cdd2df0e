namespace Tesserine.Game.Art;

/// <summary>A part of a diorama that is renovated on its own. Positions are the diorama's.</summary>
public sealed class DioramaStage
{
    /// <summary>World units that the close view shows across the screen beyond the stage's own size.</summary>
    const float CloseViewMargin = 2.2f;

    internal DioramaStage(string name, Action<Modeller> model, Bounds bounds, Quaternion view)
    {
        (Name, Bounds, CameraRotation) = (name, bounds, view);
        Looks = [.. Enum.GetValues<Look>().Select(look => Modeller.Build(model, look))];
        float width = Math.Max(bounds.Size.X, bounds.Size.Y) + CloseViewMargin;
        CameraPosition = DioramaCamera.Framing(bounds.Center, width, view);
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
