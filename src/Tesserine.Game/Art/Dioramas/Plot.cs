namespace Tesserine.Game.Art;

/// <summary>A location's ground plan, which is turned so that the overview sees two sides of its buildings.</summary>
internal sealed class Plot(float yaw)
{
    public Mesh Model(Action<Modeller> model) => Modeller.Build(m => model(m.Yaw(yaw)));

    /// <param name="foot">Where on the plan the model is built and its touch area stands.</param>
    /// <param name="size">The touch area's, along the diorama's axes.</param>
    /// <param name="view">Degrees by which the close view looks down and to the right.</param>
    /// <param name="signLift">World units from the foot up to the signs.</param>
    public DioramaStage Stage(
        string name, Action<Modeller> model, Vector3 foot, Vector3 size, (float Pitch, float Yaw) view,
        float signLift = DioramaStage.SignLift)
    {
        var centre = foot.Rotated(Rotations.Euler(0, yaw, 0)) + Vector3.UnitY * size.Y / 2;
        return new DioramaStage(name, m => model(m.Yaw(yaw).At(foot)), new Bounds(centre, size / 2),
            Rotations.Euler(view.Pitch, view.Yaw, 0), signLift);
    }
}
