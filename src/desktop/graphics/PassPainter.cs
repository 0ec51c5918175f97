/*
 * Draws each pass onto a surface in a fixed order: shadow map, clear, solid meshes, then blended
 * things as listed. BeginFrame must come first in a frame, as it uploads the quads that the passes
 * index and notes the screen size that scales their clips. ShadowMap and MeshPainter take turns
 * with the same batches and share one cache of uploaded meshes.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace CrateMarch.Desktop;

/// <summary>Draws the passes of a draw list. Between passes, depth is written and nothing is blended or clipped.</summary>
internal sealed class PassPainter
{
    private readonly GL gl;
    private readonly GpuCache<Mesh, GpuMesh> uploaded;
    private readonly ShadowMap shadows;
    private readonly MeshPainter meshes;
    private readonly QuadPainter quads;
    private Vector2 screenSize;

    public PassPainter(GL gl, TextureStore textures)
    {
        this.gl = gl;
        uploaded = new(mesh => new GpuMesh(gl, mesh));
        var batches = new MeshBatches(gl, uploaded);
        shadows = new ShadowMap(gl, batches);
        meshes = new MeshPainter(gl, textures, batches, shadows);
        quads = new QuadPainter(gl);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void BeginFrame(DrawList frame)
    {
        uploaded.EndFrame();
        screenSize = frame.ScreenSize;
        quads.Upload(frame.Vertices);
    }

    /// <param name="background">What to clear to if the pass itself does not say.</param>
    public void Draw(DrawPass pass, Surface surface, bool multisampled, Color? background)
    {
        // Casting binds the shadow map's own framebuffers and viewport, so the surface has to be
        // bound afterwards.
        shadows.Cast(pass);
        if (multisampled) surface.BindMultisampled();
        else surface.BindPlain();

        if ((pass.ClearColor ?? background) is { } color) Clear(color);
        if (pass.IsWorld)
        {
            // Each world pass starts with fresh depth, so it draws over earlier ones. This clear
            // works only while depth writes are on, which DrawBlended restores.
            gl.Clear(ClearBufferMask.DepthBufferBit);
            gl.Enable(EnableCap.DepthTest);
            meshes.DrawSolids(pass, surface.Width);
        }
        DrawBlended(pass, surface);
    }

    public void Clear(Color color)
    {
        // Colours are kept premultiplied, so half transparent white clears to 0.5 in red, green,
        // blue and alpha.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void DrawBlended(DrawPass pass, Surface surface)
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        quads.Begin(pass);
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(pass.Blended))
        {
            Switch(EnableCap.DepthTest, pass.IsWorld && !draw.OnTop);
            // Pictures and letters bring their own smooth edges.
            Switch(EnableCap.Multisample, draw.Mesh is not null);
            SetBlend(draw.Blend);
            SetClip(draw.Clip, surface);
            if (draw.Mesh is { } mesh)
            {
                meshes.DrawSeeThrough(pass, mesh);
                // The mesh has changed the program, the vertex array and the culling, so the quads
                // need theirs back.
                quads.Begin(pass);
            }
            else
            {
                quads.Draw(draw);
            }
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.DepthMask(true);
    }

    private void SetBlend(Blend blend)
    {
        // The source is premultiplied and so added whole. Alpha first dims what lies behind; the
        // other case only adds light and keeps the alpha behind.
        if (blend == Blend.Alpha) gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        else gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
    }

    private void SetClip(Box2? clip, Surface surface)
    {
        Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } box) return;
        var scale = new Vector2(surface.Width, surface.Height) / screenSize;
        // Rounding the edges, not the size, lets clips that meet share an edge. At twice the
        // screen size, 10.3 to 20.6 becomes 21 to 41, which is 20 wide. An inverted box ends at
        // size zero, as the cast to unsigned needs.
        var min = Vector2.Round(box.Min * scale);
        var size = Vector2.Max(Vector2.Round(box.Max * scale) - min, Vector2.Zero);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on) gl.Enable(feature);
        else gl.Disable(feature);
    }
}
