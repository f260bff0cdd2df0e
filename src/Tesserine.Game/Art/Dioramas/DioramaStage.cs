namespace Tesserine.Game.Art;

/// <summary>A part of a diorama that is renovated on its own. Positions are the diorama's.</summary>
public sealed class DioramaStage
{
    /// <summary>World units that the close view shows across the screen beyond the stage's own size.</summary>
    const float CloseViewMargin = 2.2f;

    /// <summary>World units. Above the ceiling a sign would slip under the menu's top panels.</summary>
    internal const float SignLift = 1.6f;

    const float SignCeiling = 4.7f;

    readonly float signLift;

    /// <param name="signLift">World units from the foot of the touch area up to the sign.</param>
    internal DioramaStage(string name, Action<Modeller> model, Bounds bounds, Quaternion view, float signLift)
    {
        (Name, Bounds, CameraRotation, this.signLift) = (name, bounds, view, signLift);
        Looks = [.. Enum.GetValues<Look>().Select(look => Modeller.Build(model, look))];
        float width = Math.Max(bounds.Size.X, bounds.Size.Y) + CloseViewMargin;
        CameraPosition = DioramaCamera.Framing(bounds.Center, width, view);
    }

    public string Name { get; }

    /// <summary>One mesh for each <see cref="Look"/>, of which one is shown at a time.</summary>
    public IReadOnlyList<Mesh> Looks { get; }

    /// <summary>The touch area.</summary>
    public Bounds Bounds { get; }

    /// <summary>
    /// Where the repair sign hovers: high enough to point down at the stage, and brought forward to the side of the
    /// touch area that the close view looks at. Brought straight towards that camera, it stays over the stage's
    /// middle in the close view, however far the view is turned.
    /// </summary>
    public Vector3 SignPosition
    {
        get
        {
            var above = Bounds.Center with { Y = Math.Min(Bounds.Min.Y + signLift, SignCeiling) };
            var towardsCamera = -Vector3.Normalize(Vector3.UnitZ.Rotated(CameraRotation) with { Y = 0 });
            var reach = Bounds.Extents * new Vector3(Math.Abs(towardsCamera.X), 0, Math.Abs(towardsCamera.Z));
            return above + towardsCamera * (reach.X + reach.Z);
        }
    }

    public Vector3 CameraPosition { get; }
    public Quaternion CameraRotation { get; }
}
