/*
 * Copies a mesh's vertices and indices into buffers once, on construction, and then draws them
 * with one call. The vertex array remembers the layout and the index buffer, so Draw binds nothing
 * else. The caller puts the shader, its values and the texture in place first.
 */
using Silk.NET.OpenGL;

namespace Tesserine.Desktop.Rendering;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IGpuResource
{
    readonly GL gl;
    readonly uint array, vertices, indices, count;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        count = (uint)mesh.Indices.Length;
        Bytes = mesh.Vertices.Length * sizeof(Vertex) + count * sizeof(int);
        // One vertex outside is enough. The slack forgives small overshoots: a coordinate of 1.005
        // does not tile, 1.02 does.
        foreach (var vertex in mesh.Vertices)
            TilesTexture |= vertex.Uv is not { X: > -0.01f and < 1.01f, Y: > -0.01f and < 1.01f };

        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        ReadOnlySpan<int> floatsOfEachField = [3, 3, 2, 4, 1];
        // Offsets count floats, here 0, 3, 6, 8 and 12, and must match the layout of Vertex. The
        // step adds the current field's size before moving on.
        for (int field = 0, offset = 0; field < floatsOfEachField.Length; offset += floatsOfEachField[field++])
        {
            gl.EnableVertexAttribArray((uint)field);
            gl.VertexAttribPointer((uint)field, floatsOfEachField[field], VertexAttribPointerType.Float, false,
                (uint)sizeof(Vertex), (void*)(offset * sizeof(float)));
        }
    }

    public long Bytes { get; }

    /// <summary>Whether it reaches past the edges of its texture.</summary>
    public bool TilesTexture { get; }

    /// <param name="world">Where it stands; the shader is told separately.</param>
    public void Draw(in Matrix4x4 world)
    {
        // Mirroring reverses the winding of triangles, so the front face is swapped with it.
        bool isMirrored = world.GetDeterminant() < 0;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
