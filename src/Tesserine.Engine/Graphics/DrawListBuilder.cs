/*
 * Turns the active node tree into one frame's draw list. Build resets the list, records the
 * camera, then walks the scene root and after it the overlays, and Visit hands a DrawState down so
 * that canvas, fade and clip reach the nodes below. Enabled visuals call back into AddMesh and
 * AddQuad, which rely on the list and the eye that Build has set.
 */
namespace Tesserine.Engine.Graphics;

/// <summary>Walks the active nodes and writes down what they show.</summary>
internal sealed class DrawListBuilder(App app)
{
    Vector3 eye, forward;

    public DrawList List { get; private set; } = null!;

    /// <summary>Turns a rectangle to face the camera.</summary>
    public Quaternion Facing => List.Viewpoint?.Rotation ?? Quaternion.Identity;

    public void Build(DrawList list)
    {
        List = list;
        list.Clear();
        list.Backdrop = app.Backdrop;
        list.Viewpoint = null;
        if (app.Camera is { } camera)
        {
            (eye, forward) = (camera.Node.Position, camera.Node.Forward);
            list.Viewpoint = new Viewpoint(eye, camera.Node.Rotation, camera.FieldOfView, camera.NearClip,
                camera.FarClip, camera.BackgroundColor, camera.HorizonColor ?? camera.BackgroundColor);
            Visit(app.Scenes.Root, new DrawState(null, 1, Screen.Rect));
            // Far things come first, so that nearer ones blend over them. List.Sort is not stable,
            // so equal depths fall back on the order of adding.
            list.Blended.Sort(static (a, b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Order - b.Order);
        }

        foreach (var overlay in app.Overlays) Visit(overlay.Node, new DrawState(overlay, 1, Screen.Rect));
    }

    public void AddMesh(in MeshItem item)
    {
        if (item.Material.Blend == Blend.Opaque)
        {
            List.OpaqueMeshes.Add(item);
            return;
        }

        // The index is the count before the item is added, so it must be taken ahead of the line
        // below.
        AddBlended(Vector3.Transform(item.Mesh.Bounds.Center, item.World), isMesh: true, List.BlendedMeshes.Count);
        List.BlendedMeshes.Add(item);
    }

    /// <param name="place">Where it counts as standing when the world is sorted; null is at its canvas.</param>
    public void AddQuad(
        in DrawState state, Sprite? sprite, Rect rect, in Matrix4x4 world, Color tint, Blend blend,
        Vector3? place = null)
    {
        // Fades multiply: a tint alpha of 0.8 under two groups of 0.5 becomes 0.2.
        tint = tint.WithAlpha(tint.A * state.Alpha);
        if (tint.A <= 0 || rect.IsEmpty) return;

        var item = new QuadItem(sprite, rect, world, tint, state.Clip, blend, state.Canvas?.IsOnTop == true);
        if (!state.IsOverlay)
        {
            // The quads of one canvas share a depth, so they keep their tree order.
            var position = item.IsOnTop ? eye : place ?? state.Canvas?.Node.Position ?? world.Translation;
            // An on-top quad stands at the eye, so its depth is 0 and it sorts after everything in
            // front of the camera.
            AddBlended(position, isMesh: false, List.WorldQuads.Count);
            List.WorldQuads.Add(item);
        }
        else if (!rect.Grown(sprite?.Bleed ?? 0).Transformed(world).Intersect(state.Clip).IsEmpty)
        {
            List.Overlay.Add(item);
        }
    }

    /// <summary>
    /// Depth runs along the camera's forward axis: from an eye at the origin looking along +z, (3,
    /// 0, 4) is 4 away, not 5.
    /// </summary>
    void AddBlended(Vector3 position, bool isMesh, int index) =>
        List.Blended.Add(new BlendedItem(Vector3.Dot(position - eye, forward), List.Blended.Count, isMesh, index));

    void Visit(Node node, DrawState state)
    {
        if (!node.IsActiveInHierarchy) return;

        var components = node.Components;
        // The state is gathered from all components before any visual draws, so a fade group also
        // affects visuals listed ahead of it.
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].IsActiveAndEnabled) continue;
            switch (components[i])
            {
                case Canvas canvas when canvas != state.Canvas:
                    // Build visits overlays on their own with their canvas already in the state;
                    // stopping here keeps the world walk from drawing them too.
                    if (canvas.Mode == CanvasMode.Overlay) return;
                    state = state with { Canvas = canvas };
                    break;
                case FadeGroup group:
                    state = state with { Alpha = state.Alpha * group.Alpha };
                    break;
                case Clip when state.IsOverlay:
                    state = state with { Clip = state.Clip.Intersect(node.ScreenRect) };
                    break;
            }
        }

        for (int i = 0; i < components.Count; i++)
            if (components[i] is Visual { IsActiveAndEnabled: true } visual) visual.Draw(this, state);
        for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i], state);
    }
}
