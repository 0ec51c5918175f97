/*
 * Draws textured quads from one vertex buffer that holds the whole frame. Upload fills it and
 * extends the index buffer if needed, Begin sets the state for a pass, and Draw then draws a run
 * of quads by their place in the buffer. A quad is four vertices in a row, drawn as two triangles.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace CrateMarch.Desktop;

/// <summary>Draws a frame's pictures and letters, on the canvas and in the world.</summary>
internal sealed unsafe class QuadPainter
{
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint layout;
    private readonly uint vertices;
    private int indexedQuads;

    public QuadPainter(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "quad.vert", "quad.frag");
        program.Use();
        program.Set("emsAcrossPage", (float)Atlas.PageSize / DistanceField.PixelsPerEm);
        program.Set("fieldInside", DistanceField.Inside);
        program.Set("fieldOutside", DistanceField.Outside);

        (layout, vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The handle is not kept: the vertex array remembers this buffer, and Index reaches it
        // only while that array is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        var fields = new VertexLayout(gl, sizeof(QuadVertex));
        fields.Floats(3);
        fields.Floats(2);
        fields.PackedColor();
        fields.Floats(1);
    }

    public void Upload(List<QuadVertex> all)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(all), BufferUsageARB.StreamDraw);
        // Indexes twice the quads now needed, so a slowly growing frame seldom repeats this. With
        // 400 vertices, or 100 quads, it makes indices for 200.
        if (all.Count / 4 > indexedQuads) Index(quads: all.Count / 2);
    }

    /// <summary>Needed at the start of a pass, and after anything else was drawn.</summary>
    public void Begin(DrawPass pass)
    {
        program.Use();
        program.Set("viewProjection", pass.ViewProjection);
        gl.BindVertexArray(layout);
        gl.Disable(EnableCap.CullFace);
    }

    public void Draw(in BlendedDraw run)
    {
        GpuTexture.Bind(gl, (uint)run.Texture, 0);
        // A byte offset into the bound index buffer, not an address: quad 10 starts at 10 * 6 * 4
        // = 240.
        void* first = (void*)(run.FirstQuad * 6 * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)run.QuadCount * 6, DrawElementsType.UnsignedInt, first);
    }

    private void Index(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[quads * 6];
        // Quad 1 becomes 4, 5, 6 and 4, 6, 7. The pattern does not depend on the vertices, so it
        // outlasts the frame.
        for (int i = 0; i < indices.Length; i++) indices[i] = i / 6 * 4 + corners[i % 6];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = quads;
    }
}
