using Silk.NET.OpenGL;

namespace Tesserine.Desktop.Rendering;

/// <summary>
/// Draws what the camera sees into a picture of its own, which is kept while only the interface changes.
/// The floor or the sky is drawn plainly first, and then again, with all that stands in front of it, in the
/// <see cref="Patches"/>. When only things that cast no shadow have changed, as a pulsing domino does, only the
/// rectangles around them are drawn again.
/// </summary>
internal sealed class WorldPass(Gpu gpu)
{
    /// <summary>The most pixels along a side that a rectangle in the world is painted with.</summary>
    const float LongestQuadSide = 2048;

    static readonly Bounds unitSquare = Bounds.Between(Vector3.Zero, new Vector3(1, 1, 0));
    static readonly List<Rect> wholeScreen = [Screen.Rect];

    readonly GL gl = gpu.Gl;
    readonly MeshPainter meshes = new(gpu);
    readonly QuadPainter quads = new(gpu);
    readonly Patches patches = new();
    readonly DrawList world = new();
    readonly List<(float Depth, int Index)> nearestFirst = [];
    readonly Retouches retouches = new();
    (int Width, int Height, Quality Quality) format;
    RenderTarget? picture, multisampled;
    Lens lens;
    Floor? floor;

    /// <summary>How many pictures were only retouched rather than drawn whole.</summary>
    public int RetouchCount { get; private set; }

    /// <summary>Has the next picture drawn whole, on targets that hold nothing of any picture before it.</summary>
    public void Forget() => format = default;

    /// <returns>Null when there is no camera.</returns>
    public RenderTarget? Draw(DrawList list, Letterbox box, Quality quality)
    {
        // Even with no camera, so that the first scene with one finds them ready.
        bool isFresh = format != (box.Width, box.Height, quality);
        if (isFresh) MakeTargets(box, quality);
        if (!isFresh && list.HasSameWorld(world)) return list.Viewpoint is null ? null : picture;
        bool isRetouch = !isFresh && retouches.Find(list, world, box.Width);
        if (isRetouch) RetouchCount++;
        world.CopyWorldFrom(list);
        if (world.Viewpoint is not { } viewpoint) return null;

        lens = new Lens(viewpoint);
        floor = Floor.Find(world.OpaqueMeshes, lens);
        if (!isRetouch) patches.Find(world, lens, floor);

        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        meshes.Begin(world, lens, box, quality);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        if (!isRetouch) DrawPlainly(viewpoint);

        gpu.DrawInto((multisampled ?? picture!).Framebuffer, box.Width, box.Height);
        DrawGround(viewpoint);
        DrawOpaque();
        DrawBlended();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        Resolve();
        gl.Disable(EnableCap.ScissorTest);
        retouches.Areas.Clear();

        meshes.Trim();
        quads.Trim();
        return picture;
    }

    /// <summary>Where the picture is drawn in depth: the patches, or only what is retouched.</summary>
    List<Rect> Areas => retouches.Areas.Count > 0 ? retouches.Areas : patches.Areas;

    void MakeTargets(Letterbox box, Quality quality)
    {
        format = (box.Width, box.Height, quality);
        picture?.Dispose();
        multisampled?.Dispose();
        multisampled = quality == Quality.Full
            ? new RenderTarget(gl, box.Width, box.Height, hasDepth: true, isMultisampled: true)
            : null;
        picture = new RenderTarget(gl, box.Width, box.Height, hasDepth: multisampled is null);
    }

    /// <summary>
    /// The picture as it is wherever there is nothing but the floor or the sky, and the rectangles in front of it.
    /// </summary>
    void DrawPlainly(in Viewpoint viewpoint)
    {
        gpu.DrawInto(picture!.Framebuffer, picture.Width, picture.Height);
        gl.Disable(EnableCap.DepthTest);
        Confine(Screen.Rect);
        if (floor is var (index, _)) meshes.DrawFloor(world.OpaqueMeshes[index], isShadowed: false);
        else DrawSky(viewpoint);
        float depth = floor?.Depth ?? float.PositiveInfinity;
        foreach (var item in world.Blended)
        {
            // A floor hides a sheet behind all else, so there it shows only in the patches, if at all.
            if (item.IsMesh && floor is null && world.BlendedMeshes[item.Index].IsBackdrop)
            {
                ExpectMeshes(true);
                meshes.Draw(world.BlendedMeshes[item.Index]);
            }
            else if (!item.IsMesh && item.Depth < depth)
            {
                ExpectMeshes(false);
                DrawQuad(world.WorldQuads[item.Index], wholeScreen);
            }
        }

        ExpectMeshes(false);
    }

    /// <summary>The floor or the sky. It overwrites the last frame's depth, which saves clearing that.</summary>
    void DrawGround(in Viewpoint viewpoint)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        foreach (var area in Areas)
        {
            Confine(area);
            if (floor is var (index, _)) meshes.DrawFloor(world.OpaqueMeshes[index], isShadowed: true);
            else DrawSky(viewpoint);
        }

        gl.DepthFunc(DepthFunction.Lequal);
    }

    void DrawSky(in Viewpoint viewpoint)
    {
        gl.Disable(EnableCap.Blend);
        var shader = gpu.Use("Sky");
        shader.Set("top", viewpoint.Top);
        shader.Set("bottom", viewpoint.Bottom);
        gpu.DrawCorners();
    }

    /// <summary>Near things go first, so that what they hide is never shaded.</summary>
    void DrawOpaque()
    {
        var items = world.OpaqueMeshes;
        nearestFirst.Clear();
        for (int i = 0; i < items.Count; i++)
        {
            if (i != floor?.Index)
                nearestFirst.Add((lens.DepthOf(Vector3.Transform(items[i].Mesh.Bounds.Center, items[i].World)), i));
        }

        nearestFirst.Sort();
        ExpectMeshes(true);
        foreach (var (_, index) in nearestFirst) DrawMesh(items[index]);
    }

    void DrawBlended()
    {
        gl.DepthMask(false);
        foreach (var item in world.Blended)
        {
            ExpectMeshes(item.IsMesh);
            gpu.Switch(EnableCap.DepthTest, item.IsMesh || !world.WorldQuads[item.Index].IsOnTop);
            if (!item.IsMesh) DrawQuad(world.WorldQuads[item.Index], Areas);
            else if (world.BlendedMeshes[item.Index] is { IsBackdrop: true } backdrop) DrawBackdrop(backdrop);
            else DrawMesh(world.BlendedMeshes[item.Index]);
        }

        gl.DepthMask(true);
    }

    /// <summary>
    /// Unlike other meshes it reaches past the areas, and only within them does it need drawing. Between them a picture
    /// drawn straight has it already, over depth that an earlier picture left, so there it must not be drawn again.
    /// Of a multisampled one only the areas are resolved, so the box around them all will do, in one call.
    /// </summary>
    void DrawBackdrop(in MeshItem item)
    {
        if (Areas.Count == 0) return;
        gl.Enable(EnableCap.ScissorTest);
        if (multisampled is null)
        {
            foreach (var area in Areas)
            {
                Confine(area);
                meshes.Draw(item);
            }

            return;
        }

        var around = Areas[0];
        foreach (var area in Areas) around = around.Union(area);
        Confine(around);
        meshes.Draw(item);
    }

    /// <summary>
    /// Meshes lie wholly within the patches, but not within what is retouched. Rectangles cross both borders, and
    /// have two sides.
    /// </summary>
    void ExpectMeshes(bool areMeshes)
    {
        gpu.Switch(EnableCap.CullFace, areMeshes);
        gpu.Switch(EnableCap.ScissorTest, !areMeshes || retouches.Areas.Count > 0);
    }

    void DrawMesh(in MeshItem item)
    {
        if (retouches.Areas.Count == 0)
        {
            meshes.Draw(item);
            return;
        }

        var covered = lens.Covered(item.Mesh.Bounds, item.World);
        foreach (var area in retouches.Areas)
        {
            if (area.Intersect(covered).IsEmpty) continue;
            Confine(area);
            meshes.Draw(item);
        }
    }

    void DrawQuad(in QuadItem item, List<Rect> areas)
    {
        var (raster, placement) = (RasterOf(item), QuadPainter.Placement(item));
        var covered = lens.Covered(unitSquare, placement);
        foreach (var area in areas)
        {
            if (area.Intersect(covered).IsEmpty) continue;
            Confine(area);
            quads.Draw(raster, Sampling.Smooth, placement * lens.ToClip, item.Tint, item.Blend);
        }
    }

    Raster? RasterOf(in QuadItem item)
    {
        // Detail goes in doublings, so that a moving camera seldom has anything painted again.
        float enlargement = QuadPainter.Enlargement(item.World) * lens.ScaleAt(item.World.Translation);
        float detail = MathF.Pow(2, MathF.Ceiling(MathF.Log2(enlargement) - 0.2f));
        float density = Math.Min(
            format.Height / Screen.Height * detail, LongestQuadSide / Math.Max(item.Rect.Width, item.Rect.Height));
        return item.Sprite is { } sprite ? Raster.Of(sprite, item.Rect.Size, density) : null;
    }

    void Resolve()
    {
        if (multisampled is null) return;
        gpu.DrawInto(picture!.Framebuffer, picture.Width, picture.Height);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        gpu.Use("Resolve");
        multisampled.BindColors();
        foreach (var area in Areas)
        {
            Confine(area);
            gpu.DrawCorners();
        }
    }

    void Confine(Rect area)
    {
        var toPixels = new Vector2(format.Width, format.Height) / Screen.Size;
        gpu.Scissor(new Rect(Vector2.Round(area.Min * toPixels), Vector2.Round(area.Max * toPixels)));
    }
}
