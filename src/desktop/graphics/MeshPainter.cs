/*
 * Draws a pass's solid meshes, and its see-through ones one at a time. DrawSolids skips what the
 * camera cannot see and fills the batches, which DrawBatches uploads and draws with a shader
 * program chosen by texture, shadows and size. The batches are shared with ShadowMap, so shadows
 * must be cast before the solids are added. Programs are made on first need and kept, apart from
 * the one for small things.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace CrateMarch.Desktop;

/// <summary>Draws lit meshes.</summary>
internal sealed class MeshPainter(GL gl, TextureStore textures, MeshBatches batches, ShadowMap shadows)
{
    /// <summary>
    /// Unit 0 is left to the mesh's own texture.
    /// </summary>
    private const int ShadowUnit = 1;

    /// <summary>A little more than the reach of a cube on the board, in a window of the usual size.</summary>
    private const int SmallPixels = 90;

    /// <summary>A feature is compiled in only where needed: without a graphics card, every texture read counts.</summary>
    private readonly Dictionary<(bool Textured, bool Shadowed, bool SeeThrough), ShaderProgram> programs = [];
    private readonly ShaderProgram smallOnes = new(gl, "small.vert", "small.frag");

    public void DrawSolids(DrawPass pass, int pixelsAcross)
    {
        batches.Clear();
        var view = new Frustum(pass.ViewProjection);
        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(pass.Solids))
        {
            // In a picture 1800 pixels wide, an untextured shadow caster counts as small below a
            // share of 0.05, which is 90 pixels.
            if (view.MaySee(solid)) Add(solid, IsSmall(solid, pass, pixelsAcross));
        }
        DrawBatches(pass, seeThrough: false);
    }

    public void DrawSeeThrough(DrawPass pass, in MeshDraw draw)
    {
        // Drawn alone, so that it keeps its place among the pass's blended things; Upload would
        // sort several by size.
        batches.Clear();
        Add(draw, isSmall: false);
        DrawBatches(pass, seeThrough: true);
    }

    /// <summary>Whether lighting its corners will do. What casts no shadow may be a floor, which must show shadows.</summary>
    private static bool IsSmall(in MeshDraw draw, DrawPass pass, int pixelsAcross) =>
        draw.Material.Texture is null
        && (draw.IsSpeck() || (draw.Material.CastsShadow && draw.ShareOfWidth(pass.ViewProjection) * pixelsAcross < SmallPixels));

    private void Add(in MeshDraw draw, bool isSmall) => batches.Add(draw, draw.Mesh, draw.Material.Texture, isSmall);

    private void DrawBatches(DrawPass pass, bool seeThrough)
    {
        batches.Upload();
        gl.Enable(EnableCap.CullFace);
        // Starting from null makes the first batch set the uniforms even if its program was the
        // last one used, since the pass may differ.
        ShaderProgram? current = null;
        for (int batch = 0; batch < batches.Count; batch++)
        {
            var texture = batches.TextureOf(batch);
            if (texture is not null) textures.Repeating(texture).Bind(0);
            var program = batches.HoldsSmallOnes(batch)
                ? smallOnes
                : Program(texture is not null, shadows.IsCast && !seeThrough, seeThrough);
            if (program != current) Use(current = program, pass);
            batches.Draw(batch);
        }
    }

    private void Use(ShaderProgram program, DrawPass pass)
    {
        program.Use();
        program.Set("viewProjection", pass.ViewProjection);
        program.Set("eye", pass.Eye);
        program.Set("toSun", ShadowFrame.ToSun);
        program.Set("shadowProjection", shadows.Frame.Projection);
        program.Set("floorHeight", shadows.Frame.Floor);
        program.Set("shadowMap", ShadowUnit);
        shadows.Texture.Bind(ShadowUnit);
    }

    private ShaderProgram Program(bool textured, bool shadowed, bool seeThrough)
    {
        if (programs.TryGetValue((textured, shadowed, seeThrough), out var program)) return program;
        // Textured and shadowed gives a line each for TEXTURED and SHADOWED, then HEIGHT_RANGE
        // 32.0. The added .0 makes the whole number a float in GLSL.
        string defines = Define("TEXTURED", textured) + Define("SHADOWED", shadowed) + Define("SEE_THROUGH", seeThrough)
            + $"#define HEIGHT_RANGE {ShadowFrame.HeightRange}.0";
        return programs[(textured, shadowed, seeThrough)] = new ShaderProgram(gl, "mesh.vert", "mesh.frag", defines);

        static string Define(string name, bool wanted) => wanted ? $"#define {name}\n" : "";
    }
}
