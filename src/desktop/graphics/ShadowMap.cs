using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace CrateMarch.Desktop;

/// <summary>
/// Soft shadows from a variance map. The softening is done once, on a small picture, so a lit pixel needs only one texture
/// read: that is what a machine without a graphics card can afford. It runs across the casters' depths and then down, which
/// halves each side in turn.
/// </summary>
internal sealed class ShadowMap(GL gl, MeshBatches batches)
{
    private const int Width = 192;
    private const int Height = 288;

    private readonly Framebuffer depths = new(gl, 2 * Width, 2 * Height, InternalFormat.DepthComponent32f);
    private readonly Framebuffer across = new(gl, Width, 2 * Height, InternalFormat.RG32f);
    private readonly Framebuffer moments = new(gl, Width, Height, InternalFormat.RG32f);
    private readonly ShaderProgram cast = new(gl, "caster.vert", "caster.frag");
    private readonly ShaderProgram softenAcross = new(gl, "cover.vert", "soften.frag", "#define ACROSS");
    private readonly ShaderProgram softenDown = new(gl, "cover.vert", "soften.frag");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Whether the last pass given has any shadows.</summary>
    public bool IsCast { get; private set; }

    public ShadowFrame Frame { get; private set; }
    public GpuTexture Texture => moments.Texture;

    public void Cast(DrawPass pass)
    {
        IsCast = false;
        if (!pass.HasShadows) return;
        Frame = ShadowFrame.Fit(pass, (Width, Height));
        batches.Clear();
        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(pass.Solids))
        {
            if (!solid.Material.CastsShadow || solid.IsSpeck() || !Frame.Catches(solid)) continue;
            batches.Add(solid, solid.Mesh.ShadowShape ?? solid.Mesh, texture: null);
        }
        IsCast = batches.Count > 0;
        if (!IsCast) return;
        DrawCasters();
        Soften();
    }

    private void DrawCasters()
    {
        depths.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        cast.Use();
        cast.Set("shadowProjection", Frame.Projection);
        batches.Upload();
        for (int batch = 0; batch < batches.Count; batch++) batches.Draw(batch);
    }

    private void Soften()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        Cover(across, softenAcross, depths.Texture);
        Cover(moments, softenDown, across.Texture);
    }

    private void Cover(Framebuffer target, ShaderProgram program, GpuTexture source)
    {
        target.Bind();
        program.Use();
        source.Bind(0);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
