namespace CrateMarch.Engine;

/// <param name="Color">See <see cref="Engine.Color.Packed"/>; multiplies the texture.</param>
/// <param name="Outline">Negative for a picture. For a letter, by how many ems its shape is grown.</param>
public record struct QuadVertex(Vector3 Position, Vector2 UV, uint Color, float Outline = -1);

/// <param name="Color">Takes the place of the material's colour.</param>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World, Color Color);

/// <summary>
/// Either a see-through mesh, or a run of two-sided quads of <see cref="DrawList.Vertices"/> that share their state.
/// </summary>
/// <param name="Clip">In logical screen pixels.</param>
/// <param name="OnTop">Not hidden by solids in front of it.</param>
public readonly record struct BlendedDraw(
    MeshDraw? Mesh, int Texture, Blend Blend, Box2? Clip, bool OnTop, int FirstQuad, int QuadCount);

/// <summary>What one camera or one screen canvas draws: its solids, then all that is blended, in the order given.</summary>
public sealed class DrawPass
{
    /// <summary>Null for the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Null draws over the passes before it. Every pass starts with a clear depth buffer.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>False for a screen canvas, which has no solids, no depth and no light.</summary>
    public bool IsWorld { get; set; }

    public bool HasShadows { get; set; }

    /// <summary>For row vectors, left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; set; }

    public Vector3 Eye { get; set; }
    public List<MeshDraw> Solids { get; } = [];
    public List<BlendedDraw> Blended { get; } = [];
}

/// <summary>One frame, as plain data for a renderer. It is reused, so a steady frame allocates nothing.</summary>
public sealed class DrawList
{
    private readonly Stack<DrawPass> spare = [];

    /// <summary>The logical screen.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>In drawing order; those with a target come first.</summary>
    public List<DrawPass> Passes { get; } = [];

    /// <summary>Four to a quad: lower left, upper left, upper right, lower right.</summary>
    public List<QuadVertex> Vertices { get; } = [];

    public void Clear()
    {
        foreach (var pass in Passes) spare.Push(pass);
        Passes.Clear();
        Vertices.Clear();
    }

    internal void ClearAllBut(DrawPass kept)
    {
        Passes.Remove(kept);
        Clear();
        Passes.Add(kept);
    }

    public DrawPass AddPass()
    {
        var pass = spare.Count > 0 ? spare.Pop() : new DrawPass();
        pass.Solids.Clear();
        pass.Blended.Clear();
        Passes.Add(pass);
        return pass;
    }
}
