using System.Runtime.InteropServices;

namespace CrateMarch.Engine;

/// <summary>Writes one pass of the draw list, joining quads that share their state into one run.</summary>
public sealed class Painter
{
    private readonly DrawList list;
    private DrawPass pass = null!;
    private int texture;
    private Blend blend;

    internal Painter(DrawList list, ITextureSource textures) => (this.list, Textures) = (list, textures);

    internal ITextureSource Textures { get; }
    internal HashSet<RenderTarget> ShownTargets { get; } = [];
    internal Vector3 CameraRight { get; private set; }
    internal Vector3 CameraUp { get; private set; }
    internal Vector3 CameraForward { get; private set; }

    /// <summary>Window pixels to a world unit, at the thing being drawn.</summary>
    internal float Density { get; set; }

    internal float Alpha { get; set; }
    internal Box2? Clip { get; set; }
    internal bool OnTop { get; set; }

    /// <summary>From the flat coordinates that quads are given in to the world.</summary>
    internal Matrix4x4 Space { get; private set; }

    /// <summary>World units to a unit of <see cref="Space"/>.</summary>
    internal float UnitSize => new Vector3(Space.M11, Space.M12, Space.M13).Length();

    /// <summary>Chooses the picture for the quads that follow; null is plain white.</summary>
    /// <param name="worldSize">About how wide it will be drawn, which decides how sharp it has to be.</param>
    public TextureRegion Begin(Sprite? sprite, float worldSize, Blend mode = Blend.Alpha) =>
        Begin(sprite is null ? Textures.White : Textures.Region(sprite, worldSize * Density / sprite.Size.X), mode);

    /// <summary>A quad in the local space of the node being drawn.</summary>
    public void Quad(Box2 box, Box2 uv, Color color) => Quad(box, uv, color, outline: -1);

    /// <summary>Any four local corners: lower left, upper left, upper right, lower right.</summary>
    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Box2 uv, Color color) =>
        Emit(ToWorld(a), ToWorld(b), ToWorld(c), ToWorld(d), uv, color, outline: -1);

    internal static bool IsSolid(Material material, Color color) => color.A >= 1 && material.Blend == Blend.Alpha;

    internal void BeginPass(DrawPass next, Quaternion eye)
    {
        pass = next;
        CameraRight = Vector3.Transform(Right, eye);
        CameraUp = Vector3.Transform(Up, eye);
        CameraForward = Vector3.Transform(Forward, eye);
        (Alpha, Clip, OnTop) = (1, null, false);
    }

    /// <summary>Forgets all that the frame holds so far.</summary>
    internal void DropAllBehind()
    {
        list.ClearAllBut(pass);
        pass.Blended.Clear();
        ShownTargets.Clear();
    }

    internal TextureRegion Begin(TextureRegion region, Blend mode = Blend.Alpha)
    {
        (texture, blend) = (region.Texture, mode);
        return region;
    }

    internal void Place(Node node, bool facingCamera = false) => Space = facingCamera
        ? Matrix4x4.CreateScale(node.WorldScale) * Matrix4x4.CreateWorld(node.Position, -CameraForward, CameraUp)
        : node.LocalToWorld;

    internal void Mesh(Mesh mesh, Material material, in Matrix4x4 world, Color color)
    {
        if (world.GetDeterminant() == 0) return;
        var draw = new MeshDraw(mesh, material, world, color);
        if (IsSolid(material, color)) pass.Solids.Add(draw);
        else pass.Blended.Add(new BlendedDraw { Mesh = draw, Blend = material.Blend });
    }

    internal void Quad(Box2 box, Box2 uv, Color color, float outline) => Emit(
        ToWorld(box.Min), ToWorld(new(box.Min.X, box.Max.Y)), ToWorld(box.Max), ToWorld(new(box.Max.X, box.Min.Y)),
        uv, color, outline);

    /// <summary>A quad in world space.</summary>
    internal void Quad(Vector3 center, Vector3 halfRight, Vector3 halfUp, Box2 uv, Color color) => Emit(
        center - halfRight - halfUp, center - halfRight + halfUp, center + halfRight + halfUp, center + halfRight - halfUp,
        uv, color, outline: -1);

    /// <summary>A part of a picture that fills <paramref name="box"/>, cut to corners given as fractions of it.</summary>
    internal void Triangle(Box2 box, Box2 uv, Color color, params ReadOnlySpan<Vector2> corners)
    {
        uint packed = Extend(color);
        for (int i = 0; i < 4; i++)
        {
            var corner = corners[Math.Min(i, 2)];
            list.Vertices.Add(new QuadVertex(ToWorld(box.At(corner)), uv.At(corner), packed));
        }
    }

    private Vector3 ToWorld(Vector2 point) => Vector3.Transform(new Vector3(point, 0), Space);

    private void Emit(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Box2 uv, Color color, float outline)
    {
        uint packed = Extend(color);
        list.Vertices.Add(new QuadVertex(a, uv.Min, packed, outline));
        list.Vertices.Add(new QuadVertex(b, new(uv.Min.X, uv.Max.Y), packed, outline));
        list.Vertices.Add(new QuadVertex(c, uv.Max, packed, outline));
        list.Vertices.Add(new QuadVertex(d, new(uv.Max.X, uv.Min.Y), packed, outline));
    }

    /// <summary>Books one more quad and returns its colour.</summary>
    private uint Extend(Color color)
    {
        if (CollectionsMarshal.AsSpan(pass.Blended) is [.., { Mesh: null } run] runs
            && run.Texture == texture && run.Blend == blend && run.Clip == Clip && run.OnTop == OnTop)
        {
            runs[^1] = run with { QuadCount = run.QuadCount + 1 };
        }
        else
        {
            pass.Blended.Add(new BlendedDraw(null, texture, blend, Clip, OnTop, list.Vertices.Count / 4, 1));
        }
        return color.WithAlpha(color.A * Alpha).Packed;
    }
}
