namespace CrateMarch.Driver;

public sealed partial class TestSetup
{
    /// <summary>Fills the special lane from the left.</summary>
    public TestSetup WithSpecialCubes(int level, params MenuCubeType[] kinds) =>
        kinds.Index().Aggregate(this, (setup, cube) => setup.WithMenuCube(21 + cube.Index, level, cube.Item));
}
