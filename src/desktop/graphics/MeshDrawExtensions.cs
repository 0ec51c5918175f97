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

    public static bool MaySee(this in Frustum view, in MeshDraw draw) => view.MaySee(draw.World.Translation, draw.Reach());

    /// <summary>Its reach as it is seen, as a share of the picture's width.</summary>
    public static float ShareOfWidth(this in MeshDraw draw, in Matrix4x4 viewProjection)
    {
        float zoom = new Vector3(viewProjection.M11, viewProjection.M21, viewProjection.M31).Length();
        return draw.Reach() * zoom / (2 * MathF.Abs(Vector4.Transform(draw.World.Translation, viewProjection).W));
    }

    /// <summary>A chip or a spark: too small for a shadow that would not flicker, or for light that varies across it.</summary>
    public static bool IsSpeck(this in MeshDraw draw) => draw.Reach() < 0.28f;

    public static bool IsMirrored(this in MeshDraw draw) => draw.World.GetDeterminant() < 0;
}
