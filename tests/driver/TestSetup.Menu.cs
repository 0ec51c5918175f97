namespace CrateMarch.Driver;

public sealed partial class TestSetup
{
    /// <param name="cell">0-14 are ordinary, 15-19 the equipment lane, 21-25 the special lane, 20 and 26-34 the backpack.</param>
    public TestSetup WithMenuCube(int cell, int value, MenuCubeType kind = MenuCubeType.Normal) =>
        With($"MenuCubeConnected{cell}", true).With($"MenuCubeType{cell}", (int)kind).With($"MenuCubeLevel{cell}", value);

    /// <summary>The value of the whole equipment lane, and so of the merge cubes in the next battle.</summary>
    public TestSetup WithEquipment(int value) => WithCubesIn(Enumerable.Range(15, 5), value);

    /// <summary>Fills the ordinary cells, and the backpack if asked, with normal cubes of value 1.</summary>
    public TestSetup WithFullBoard(bool backpack = false) =>
        WithCubesIn(backpack ? [.. Enumerable.Range(0, 15), 20, .. Enumerable.Range(26, 9)] : Enumerable.Range(0, 15), 1);

    private TestSetup WithCubesIn(IEnumerable<int> cells, int value) =>
        cells.Aggregate(this, (setup, cell) => setup.WithMenuCube(cell, value));
}
