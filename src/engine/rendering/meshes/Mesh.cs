namespace CrateMarch.Engine;

/// <param name="Color">See <see cref="Engine.Color.Packed"/>.</param>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 UV, uint Color);

/// <summary>
/// Triangles that never change. For corners a, b, c the cross product of (b - a) and (c - a) points outwards, which is
/// clockwise as seen from outside in our left-handed space.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>How far the farthest vertex lies from the mesh's origin.</summary>
    public float Radius { get; } = vertices.Select(vertex => vertex.Position.Length()).DefaultIfEmpty().Max();

    /// <summary>A simpler shape of the same outline that casts the shadow in its stead.</summary>
    public Mesh? ShadowShape { get; init; }
}
