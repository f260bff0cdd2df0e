namespace Tesserine.Game.Art;

/// <summary>A see-through sheet behind the diorama, square to the overview: a sunburst and some clouds.</summary>
internal static class SkyMesh
{
    const int RayCount = 14, CloudColumns = 48;

    /// <summary>World units.</summary>
    const float Distance = 11, RayLength = 15;

    static readonly Vector2 sun = new(0, 2.6f);

    static readonly (Vector2 Foot, float Size)[] clouds =
        [(new(-5.6f, 6.2f), 2.3f), (new(5.6f, 7.9f), 1.8f), (new(6.2f, -4.6f), 2.8f), (new(-6, -6), 2.4f)];

    /// <summary>The puffs whose outline is a cloud's, which runs from -1 to 1.</summary>
    static readonly (float X, float Radius)[] puffs = [(-0.74f, 0.26f), (-0.2f, 0.56f), (0.36f, 0.4f), (0.8f, 0.2f)];

    public static Mesh Build()
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < RayCount; i++)
        {
            float angle = MathF.Tau * (i + 0.3f) / RayCount, half = i % 2 == 0 ? 0.12f : 0.07f;
            mesh.Add(Point(sun, 0.5f), RayEnd(angle + half), RayEnd(angle - half));
        }

        foreach (var (foot, size) in clouds)
        {
            for (int i = 0; i < CloudColumns; i++)
            {
                float left = 2f * i / CloudColumns - 1, right = 2f * (i + 1) / CloudColumns - 1;
                mesh.Add(InCloud(left, 0), InCloud(left, Height(left)), InCloud(right, Height(right)),
                    InCloud(right, 0));
            }

            Vertex InCloud(float x, float y) => Point(foot + size * new Vector2(x, y), 0.15f + 1.45f * y);
        }

        return mesh.ToMesh();
    }

    static float Height(float x) =>
        puffs.Max(puff => MathF.Sqrt(Math.Max(0, puff.Radius * puff.Radius - (x - puff.X) * (x - puff.X))));

    static Vertex RayEnd(float angle) => Point(sun + RayLength * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 0);

    static Vertex Point(Vector2 place, float alpha) => new(
        new Vector3(place, Distance).Rotated(DioramaCamera.Rotation), -Vector3.UnitZ.Rotated(DioramaCamera.Rotation),
        default, Color.White.WithAlpha(alpha));
}
