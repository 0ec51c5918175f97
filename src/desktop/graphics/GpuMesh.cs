/*
 * Uploads a mesh's vertices and indices once, then draws many copies of it in one instanced call.
 * MeshInstance.Of packs what varies per copy, and MeshBatches gathers those values in its own
 * buffer, which it hands to Draw with the run wanted. The vertex array remembers the mesh's own
 * fields, while Draw points the instance fields anew each time.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace CrateMarch.Desktop;

/// <summary>What differs between the copies of a mesh in one draw call; mesh.vert reads the fields in this order.</summary>
/// <param name="Finish">Gloss, rim and glow.</param>
/// <param name="Tiling">The texture's scale, then its offset.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Color, Vector3 Finish, Vector4 Tiling)
{
    public static MeshInstance Of(in MeshDraw draw)
    {
        // System.Numerics transforms row vectors, so each world coordinate comes from a column.
        // Transposed, X, Y and Z each hold one coordinate's factors with the translation in W, and
        // the constant fourth row of a placement can be dropped.
        var world = Matrix4x4.Transpose(draw.World);
        var material = draw.Material;
        var tiling = new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y);
        return new(world.X, world.Y, world.Z, draw.Color.Vector, new(material.Gloss, material.Rim, material.Glow), tiling);
    }
}

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly uint indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        indexCount = (uint)mesh.Indices.Length;
        // Bound first because the vertex array records the index buffer and the fields, so Draw
        // need not set either again.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        var fields = new VertexLayout(gl, sizeof(MeshVertex));
        fields.Floats(3);
        fields.Floats(3);
        fields.Floats(2);
        fields.PackedColor();
    }

    /// <summary>Draws a run of the <see cref="MeshInstance"/>s in a buffer.</summary>
    public void Draw(uint instances, int first, int count)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        // The run's start goes into the field offset, as OpenGL 3.3 has no base instance for a
        // draw. An instance takes 92 bytes, so a run from 10 starts at byte 920.
        var fields = new VertexLayout(gl, sizeof(MeshInstance), location: 4, first * sizeof(MeshInstance), perInstance: true);
        for (int vector = 0; vector < 4; vector++) fields.Floats(4);
        fields.Floats(3);
        fields.Floats(4);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
