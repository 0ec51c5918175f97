namespace Ostrel.Constants.Generated;

/// <summary>The shapes of the player's cubes. Each stands on y = 0.</summary>
public sealed partial class Meshes
{
    /// <summary>Leaves a gap between neighbours on the grid, whose cells are 2 units apart.</summary>
    public static Vector3 CubeSize => new(1.8f, 1.1f, 1.8f);

    public Mesh NormalMesh { get; } = Standing(Solids.RoundedBox(CubeSize, radius: 0.26f, segments: 4))
        .Build(shadowShape: Standing(Solids.Box(CubeSize)).Build());

    private static MeshBuilder Standing(Mesh solid) => new MeshBuilder().Add(solid, Color.White, at: Up * CubeSize.Y / 2);
}
