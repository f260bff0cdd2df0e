using Silk.NET.OpenGL;

namespace Tesserine.Desktop.Rendering;

/// <summary>Draws meshes, each with the cheapest shader that does its material justice.</summary>
internal sealed class MeshPainter(Gpu gpu)
{
    /// <summary>Room for a table top or a diorama, so that going back to a scene makes neither again.</summary>
    const long SpareBytes = 24 << 20;

    /// <summary>Texels by which a surface is lifted for its shadow test, so that it does not shade itself.</summary>
    const float ShadowLift = 1.5f;

    readonly ResourceCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gpu.Gl, mesh), SpareBytes);
    readonly TextureCache textures = new(gpu, SpareBytes);
    readonly HashSet<ShaderProgram> prepared = [];
    ShadowMap? shadows;
    ShaderFeatures shadowFeatures;
    Lighting light;
    Lens lens;

    /// <summary>
    /// Takes a frame's view and light. It may draw shadows, so the caller binds its target afterwards.
    /// </summary>
    public void Begin(DrawList list, in Lens view, Letterbox box, Quality quality)
    {
        (light, lens) = (list.Lighting, view);
        prepared.Clear();
        OrderTextures(list.OpaqueMeshes);
        OrderTextures(list.BlendedMeshes);
        int size = box.Height > 1200 ? 2048 : 1024;
        if (shadows?.Size != size)
        {
            shadows?.Dispose();
            shadows = new ShadowMap(gpu, size);
        }

        shadowFeatures = shadows.Update(list, lens, meshes)
            ? shadows.ChooseSampling(lens, box, quality)
            : ShaderFeatures.None;
    }

    public void Draw(in MeshItem item)
    {
        if (lens.Sees(item)) Draw(item, Sampling.Mipmapped, shadowFeatures);
    }

    /// <summary>A floor is never seen from afar or aslant, so it does without mipmaps.</summary>
    public void DrawFloor(in MeshItem item, bool isShadowed) =>
        Draw(item, Sampling.Smooth, isShadowed ? shadowFeatures : ShaderFeatures.None);

    public void Trim()
    {
        meshes.Trim();
        textures.Trim();
    }

    void OrderTextures(List<MeshItem> items)
    {
        foreach (var item in items)
            if (item.Material.Texture is { } texture && lens.Sees(item)) textures.Order(Raster.Of(texture));
    }

    void Draw(in MeshItem item, Sampling sampling, ShaderFeatures shadowing)
    {
        var (mesh, material) = (meshes[item.Mesh], item.Material);
        if (material.Texture is { } texture)
            textures[Raster.Of(texture)].Bind(mesh.TilesTexture ? Sampling.Tiled : sampling);
        gpu.Switch(EnableCap.Blend, material.Blend != Blend.Opaque);

        var shader = gpu.Use("Mesh", FeaturesOf(material, shadowing));
        if (prepared.Add(shader)) SetFrameValues(shader);
        shader.Set("toWorld", item.World);
        shader.Set("normalsToWorld", NormalMatrix(item.World));
        shader.Set("tint", Gpu.Premultiplied(material.Color, material.Blend));
        shader.Set("isBlended", material.Blend == Blend.Opaque ? 0f : 1f);
        shader.Set("glossiness", material.Glossiness);
        shader.Set("metallic", material.Metallic);
        mesh.Draw(item.World);
    }

    /// <summary>Keeps normals square to a surface that is stretched unevenly, or even flattened.</summary>
    static Matrix4x4 NormalMatrix(in Matrix4x4 world)
    {
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        var cofactors = Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(), Vector3.Cross(x, y).AsVector4(), default);
        return world.GetDeterminant() < 0 ? -cofactors : cofactors;
    }

    static ShaderFeatures FeaturesOf(Material material, ShaderFeatures shadowing)
    {
        var features = material.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured;
        if (!material.IsLit) return features;
        if (material.Glossiness > 0) features |= ShaderFeatures.Glossy;
        return features | shadowing | ShaderFeatures.Lit;
    }

    void SetFrameValues(ShaderProgram shader)
    {
        shader.Set("toClip", lens.ToClip);
        shader.Set("eye", lens.Eye);
        shader.Set("toSun", -light.Direction);
        shader.Set("sun", light.Sun);
        shader.Set("sky", light.Sky);
        shader.Set("ground", light.Ground);
        shader.Set("shadowMap", ShadowMap.TextureUnit);
        shader.Set("toShadowMap", shadows!.FromWorld);
        shader.Set("shadowTexel", 1f / shadows.Size);
        shader.Set("shadowLift", ShadowLift * shadows.TexelWidth);
        shader.Set("shadowStrength", light.ShadowStrength);
    }
}
