/*
 * Checks the geometry of the dioramas: that their meshes are closed and face outward, and that
 * each sign lines up with its stage as the camera sees it. AssertSolids walks a mesh triangle by
 * triangle and relies on the triangles of one shape following one another in the index list.
 */
namespace Tesserine.Game.Tests;

public class DioramaTests
{
    [Fact]
    public void Every_stage_has_three_different_looks_made_of_solids_that_face_outward()
    {
        foreach (var diorama in Dioramas.Locations.Append(Dioramas.ComingSoon))
        {
            AssertSolids($"{diorama.Name} platform", diorama.Platform);
            AssertSolids($"{diorama.Name} holiday", diorama.Holiday);
            foreach (var stage in diorama.Stages)
            {
                // Looks are told apart by their number of vertices alone, so two with equal counts
                // would pass for one.
                Assert.Equal(3, stage.Looks.DistinctBy(look => look.Vertices.Length).Count());
                foreach (var look in stage.Looks) AssertSolids($"{diorama.Name} {stage.Name}", look);
            }
        }
    }

    [Fact]
    public void Each_sign_stands_over_the_middle_of_its_own_stage_in_the_close_view()
    {
        foreach (var stage in Dioramas.Locations.SelectMany(diorama => diorama.Stages))
        {
            var toView = Quaternion.Inverse(stage.CameraRotation);
            var (sign, middle) = (Seen(stage.SignPosition), Seen(stage.Bounds.Center));
            Assert.True(MathF.Abs(sign - middle) < 0.02f, $"{stage.Name}'s sign is off by {sign - middle}");

            // Across the view, as a tangent of the angle from its middle.
            float Seen(Vector3 point)
            {
                // Dividing by the depth lets points at different distances be compared: 2 across
                // at a depth of 100 is 0.02, the most allowed.
                var fromCamera = (point - stage.CameraPosition).Rotated(toView);
                return fromCamera.X / fromCamera.Z;
            }
        }
    }

    /// <summary>A shape ends where all its edges have met their twins. Inside out, its volume is negative.</summary>
    static void AssertSolids(string name, Mesh mesh)
    {
        Assert.False(mesh.Indices.IsEmpty, $"{name} is empty");
        HashSet<(Vector3, Vector3)> openEdges = [];
        Vector3 origin = default;
        float volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            if (openEdges.Count == 0) (origin, volume) = (a, 0);
            // Adds six times the signed volume of the tetrahedron between the triangle and the
            // shape's first corner. Only the sign of the sum matters.
            volume += Vector3.Dot(a - origin, Vector3.Cross(b - a, c - a));
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
                if (!openEdges.Remove((to, from))) openEdges.Add((from, to));
            // Neighbours in a closed surface run along their shared edge in opposite directions,
            // so (p, q) is cancelled by (q, p). Edges are matched by exact position, not by index,
            // so vertices may be doubled at a seam.
            if (openEdges.Count == 0 && volume <= 0) Assert.Fail($"{name} is inside out at {origin}");
        }

        Assert.True(openEdges.Count == 0, $"{name} has a hole near {origin}");

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }
}
