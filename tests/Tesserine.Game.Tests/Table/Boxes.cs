namespace Tesserine.Game.Tests;

/// <summary>What things cover on the screen, worked out from the camera alone.</summary>
static class Boxes
{
    public static Rect OnScreen(Camera camera, Node flat)
    {
        var rect = flat.Rect;
        return OnScreen(camera, new Bounds(new Vector3(rect.Centre, 0), new Vector3(rect.Size / 2, 0))
            .Transformed(flat.WorldMatrix));
    }

    /// <summary>The box on the screen around the eight corners of a box in the world.</summary>
    public static Rect OnScreen(Camera camera, Bounds box)
    {
        var corners = Enumerable.Range(0, 8).Select(i => camera.WorldToScreenPoint(box.Center + box.Extents
            * new Vector3((i & 1) * 2 - 1, (i >> 1 & 1) * 2 - 1, (i >> 2) * 2 - 1)).AsVector2()).ToList();
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
