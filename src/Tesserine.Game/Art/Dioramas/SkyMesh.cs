namespace Tesserine.Game.Art;

/// <summary>
/// A see-through sheet behind the diorama, square to the overview: a sunburst and some clouds. Every edge fades out
/// over a fringe, so the sheet looks smooth without the multisampling that the diorama needs.
/// </summary>
internal static class SkyMesh
{
    const int RayCount = 14, CloudColumns = 48, RaySegments = 6;

    /// <summary>World units; a fringe is about two pixels wide in a small window.</summary>
    const float Distance = 11, RayLength = 15, CloudFringe = 0.06f;

    /// <summary>Radians by which a ray's edge fades out sideways.</summary>
    const float RayFringe = 0.02f;

    const float SunAlpha = 0.5f;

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
            mesh.Add(Point(sun, SunAlpha), RayEnd(angle + half), RayEnd(angle - half));
            AddRayFringe(mesh, angle + half, RayFringe);
            AddRayFringe(mesh, angle - half, -RayFringe);
        }

        foreach (var (foot, size) in clouds)
        {
            for (int i = 0; i < CloudColumns; i++)
            {
                float left = 2f * i / CloudColumns - 1, right = 2f * (i + 1) / CloudColumns - 1;
                mesh.Add(InCloud(left, 0), InCloud(left, Height(left)), InCloud(right, Height(right)),
                    InCloud(right, 0));
                // Above the outline, outwards from it; below the flat foot, straight down.
                mesh.Add(InCloud(left, Height(left)), Faded(left, Outwards(left)), Faded(right, Outwards(right)),
                    InCloud(right, Height(right)));
                mesh.Add(InCloud(right, 0), Faded(right, -Vector2.UnitY), Faded(left, -Vector2.UnitY),
                    InCloud(left, 0));
            }

            Vertex InCloud(float x, float y) => Point(foot + size * new Vector2(x, y), 0.15f + 1.45f * y);

            Vertex Faded(float x, Vector2 outwards) =>
                Point(foot + size * new Vector2(x, outwards.Y > 0 ? Height(x) : 0) + outwards * CloudFringe, 0);

            Vector2 Outwards(float x)
            {
                const float Step = 1e-3f;
                float slope = (Height(x + Step) - Height(x - Step)) / (2 * Step);
                return Vector2.Normalize(new Vector2(-slope, 1));
            }
        }

        return mesh.ToMesh();
    }

    /// <summary>A strip beside one edge of a ray, from its own fading to nothing.</summary>
    static void AddRayFringe(MeshBuilder mesh, float edge, float fringe)
    {
        for (int i = 0; i < RaySegments; i++)
        {
            float near = (float)i / RaySegments, far = (float)(i + 1) / RaySegments;
            var (inNear, outNear) = (Along(edge, near, SunAlpha * (1 - near)), Along(edge + fringe, near, 0));
            var (inFar, outFar) = (Along(edge, far, SunAlpha * (1 - far)), Along(edge + fringe, far, 0));
            // Clockwise as the camera sees it, whichever side of the ray the strip is on.
            if (fringe > 0) mesh.Add(inNear, outNear, outFar, inFar);
            else mesh.Add(inFar, outFar, outNear, inNear);
        }

        static Vertex Along(float angle, float share, float alpha) =>
            Point(sun + share * RayLength * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), alpha);
    }

    static float Height(float x) =>
        puffs.Max(puff => MathF.Sqrt(Math.Max(0, puff.Radius * puff.Radius - (x - puff.X) * (x - puff.X))));

    static Vertex RayEnd(float angle) => Point(sun + RayLength * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 0);

    static Vertex Point(Vector2 place, float alpha) => new(
        new Vector3(place, Distance).Rotated(DioramaCamera.Rotation), -Vector3.UnitZ.Rotated(DioramaCamera.Rotation),
        default, Color.White.WithAlpha(alpha));
}
