namespace CrateMarch.Desktop;

/// <summary>What the renderer needs to know of a placed mesh.</summary>
internal static class MeshDrawExtensions
{
    /// <summary>The radius of a sphere around its origin that holds all of it.</summary>
    public static float Reach(this in MeshDraw draw)
    {
        var world = draw.World;
        float longest = MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared()));
        return draw.Mesh.Radius * MathF.Sqrt(longest);
    }

    /// <summary>A chip or a spark: too small for a shadow that would not flicker, or for light that varies across it.</summary>
    public static bool IsSpeck(this in MeshDraw draw) => draw.Reach() < 0.28f;

    public static bool IsMirrored(this in MeshDraw draw) => draw.World.GetDeterminant() < 0;
}
