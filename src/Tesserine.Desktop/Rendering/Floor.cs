namespace Tesserine.Desktop.Rendering;

/// <summary>A rectangle that is square to the camera and fills its view, as the table top does.</summary>
/// <param name="Index">Its place among the opaque meshes.</param>
/// <param name="Depth">Its distance in front of the camera.</param>
internal readonly record struct Floor(int Index, float Depth)
{
    /// <summary>In clip space, where it is far less than a pixel.</summary>
    const float Tolerance = 2e-4f;

    public static Floor? Find(List<MeshItem> items, in Lens lens)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Mesh != Mesh.Quad) continue;
            var toClip = items[i].World * lens.ToClip;
            float depth = toClip.M44;
            if (depth <= 0) continue;

            toClip *= 1 / depth;
            bool isSquare = new Vector4(toClip.M12, toClip.M14, toClip.M21, toClip.M24).Length() < Tolerance;
            var reach = new Vector2(toClip.M11, toClip.M22) / 2 - Vector2.Abs(toClip.Translation.AsVector2());
            if (isSquare && reach is { X: > 1 - Tolerance, Y: > 1 - Tolerance }) return new Floor(i, depth);
        }

        return null;
    }
}
