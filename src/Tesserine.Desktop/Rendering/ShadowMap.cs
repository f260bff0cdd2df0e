using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tesserine.Desktop.Rendering;

/// <summary>The depth of the casters as the sun sees them. It is drawn again only when they or the sun move.</summary>
internal sealed class ShadowMap : IDisposable
{
    public const int TextureUnit = 1;

    /// <summary>World units outside the view from which a shadow may still fall into it.</summary>
    const float CasterMargin = 2;

    /// <summary>
    /// The map's width grows by this factor at a time, so that shadows do not crawl while a caster moves.
    /// </summary>
    const float WidthStep = 1.2f;

    readonly Gpu gpu;
    readonly uint framebuffer, texture;
    List<(Mesh Mesh, Matrix4x4 World)> casters = [], drawn = [];

    /// <summary>Of the casters, in the world.</summary>
    Vector3 middle;

    public unsafe ShadowMap(Gpu gpu, int size)
    {
        (this.gpu, Size) = (gpu, size);
        var gl = gpu.Gl;
        (framebuffer, texture) = (gl.GenFramebuffer(), gl.GenTexture());
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        GpuTexture.SetSampling(gl, Sampling.Smooth);
        gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Texels along a side.</summary>
    public int Size { get; }

    /// <summary>World units that one texel covers.</summary>
    public float TexelWidth { get; private set; }

    /// <summary>From the world to the map, whose width, height and depth run from 0 to 1.</summary>
    public Matrix4x4 FromWorld { get; private set; }

    /// <summary>Brings the map up to date; false when nothing in view casts a shadow.</summary>
    public bool Update(DrawList list, in Lens lens, ResourceCache<Mesh, GpuMesh> meshes)
    {
        var light = list.Lighting;
        if (light.ShadowStrength <= 0) return false;
        casters.Clear();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(list.OpaqueMeshes))
        {
            if (item.CastsShadow && lens.Sees(item, light.ShadowDistance, CasterMargin))
                casters.Add((item.Mesh, item.World));
        }

        if (casters.Count == 0) return false;

        var previous = FromWorld;
        Fit(light, lens);
        if (FromWorld == previous && CollectionsMarshal.AsSpan(casters).SequenceEqual(CollectionsMarshal.AsSpan(drawn)))
            return true;
        Draw(meshes);
        (casters, drawn) = (drawn, casters);
        return true;
    }

    /// <summary>
    /// Where a texel is larger than a pixel, four blended taps keep a shadow's edge soft. Where it is smaller, one
    /// blended tap does as well at a quarter of the reads; without filtering, the nearest texel does.
    /// </summary>
    public ShaderFeatures ChooseSampling(in Lens lens, Letterbox box, Quality quality)
    {
        bool isCoarse = TexelWidth * lens.ScaleAt(middle) * box.Scale > 1;
        bool isFiltered = quality != Quality.NoShadowFiltering;
        gpu.Gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        GpuTexture.SetSampling(gpu.Gl, isCoarse || isFiltered ? Sampling.Smooth : Sampling.Exact);
        gpu.Gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);
        return isCoarse && isFiltered ? ShaderFeatures.Shadowed | ShaderFeatures.SoftShadows : ShaderFeatures.Shadowed;
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(framebuffer);
        gpu.Gl.DeleteTexture(texture);
    }

    void Fit(in Lighting light, in Lens lens)
    {
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Look(light.Direction)));
        var box = casters[0].Mesh.Bounds.Transformed(casters[0].World * toLight);
        foreach (var (mesh, world) in casters) box = box.Including(mesh.Bounds.Transformed(world * toLight));
        middle = Vector3.Transform(box.Center, Matrix4x4.Transpose(toLight));
        var seen = lens.Reach(light.ShadowDistance, toLight);
        var area = new Rect(box.Min.AsVector2(), box.Max.AsVector2())
            .Intersect(new Rect(seen.Min.AsVector2(), seen.Max.AsVector2()));

        // The centre moves in whole texels, many at once. The spare tenth covers that and leaves a clear border.
        float needed = Math.Max(1, 1.1f * Math.Max(area.Width, area.Height));
        float width = MathF.Pow(WidthStep, MathF.Ceiling(MathF.Log(needed, WidthStep)));
        var centre = Vector2.Round(area.Centre / (width / 16)) * (width / 16);
        float near = MathF.Floor(box.Min.Z) - 1, far = MathF.Ceiling(box.Max.Z) + 1;

        TexelWidth = width / Size;
        FromWorld = toLight * Matrix4x4.CreateTranslation(width / 2 - centre.X, width / 2 - centre.Y, -near)
            * Matrix4x4.CreateScale(1 / width, 1 / width, 1 / (far - near));
    }

    void Draw(ResourceCache<Mesh, GpuMesh> meshes)
    {
        var gl = gpu.Gl;
        gpu.DrawInto(framebuffer, Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 4);
        var shader = gpu.Use("Depth");
        var toClip = FromWorld * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One);
        foreach (var (mesh, world) in casters)
        {
            shader.Set("toClip", world * toClip);
            meshes[mesh].Draw(world);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
