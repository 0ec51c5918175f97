using CrateMarch;

namespace Ostrel.Constants.Generated;

/// <summary>What a merge cube may hold inside its shell. Each shape stands on y = 0.</summary>
public sealed partial class Meshes
{
    private static readonly MenuCubeType[] SpecialKinds =
        [MenuCubeType.Fire, MenuCubeType.Electric, MenuCubeType.Drill, MenuCubeType.InstaKill, MenuCubeType.LaserHorizontal];

    public Mesh NormalMesh => CubeModels.Cube(MenuCubeType.Normal);
    public IReadOnlyList<Mesh> SpecialCubeMeshes => [.. SpecialKinds.Select(CubeModels.Cube)];

    public Mesh GetCubeMesh(MenuCubeType kind) => SpecialKinds.Contains(kind) ? CubeModels.Cube(kind) : NormalMesh;
}
