namespace CrateMarch.Tests;

/// <summary>A cube as the tests write it: the initial of its kind and its value, such as "N3" or "F1".</summary>
internal readonly record struct BoardCube(MenuCubeType Kind, int Value)
{
    private const string Initials = "NFEKDLIR";

    public bool IsNormal => Kind == MenuCubeType.Normal;

    public static BoardCube Parse(string text) => new((MenuCubeType)Initials.IndexOf(text[0]), int.Parse(text[1..]));

    public override string ToString() => $"{Initials[(int)Kind]}{Value}";
}

/// <summary>Menu boards as text: "0:N3 21:F1" has a normal 3 in cell 0 and a fire 1 in cell 21.</summary>
internal static class MenuBoard
{
    public static IEnumerable<int> Cells => Enumerable.Range(0, 35);

    public static bool IsLane(int cell) => cell is >= 15 and <= 19;

    public static TestSetup WithBoard(this TestSetup save, string board) =>
        Parse(board).Aggregate(save, (setup, cube) => setup.WithMenuCube(cube.Key, cube.Value.Value, cube.Value.Kind));

    public static Dictionary<int, BoardCube> Parse(string board) => board.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(entry => entry.Split(':')).ToDictionary(entry => int.Parse(entry[0]), entry => BoardCube.Parse(entry[1]));

    public static string Write(IEnumerable<KeyValuePair<int, BoardCube>> board) =>
        string.Join(' ', board.OrderBy(cube => cube.Key).Select(cube => $"{cube.Key}:{cube.Value}"));

    public static Dictionary<int, BoardCube> Stored() => Cells
        .Where(cell => Preferences.GetInt($"MenuCubeConnected{cell}", 0) == 1)
        .ToDictionary(cell => cell, cell => new BoardCube(
            (MenuCubeType)Preferences.GetInt($"MenuCubeType{cell}", 0), Preferences.GetInt($"MenuCubeLevel{cell}", 0)));

    /// <summary>Every cube of the scene by where it stands and the number that it shows, whatever the cells believe.</summary>
    public static Dictionary<int, BoardCube> Shown() => Stage.Roots.SelectMany(root => root.FindAllInChildren<MenuCube>())
        .ToDictionary(
            cube => MenuSlots.Instance.AllSlots.Single(slot => Vector3.Distance(slot.Position, cube.Position) < 0.01f).Id,
            cube => new BoardCube(cube.MenuCubeType, int.Parse(cube.ValueText.Text)));

    /// <summary>The screen and the store both hold these cubes, and a whole equipment lane of one value.</summary>
    public static void AssertIs(string cubes, int lane)
    {
        var expected = Parse(cubes);
        foreach (int cell in Cells.Where(IsLane)) expected[cell] = new BoardCube(MenuCubeType.Normal, lane);
        Assert.Equal(Write(expected), Write(Shown()));
        Assert.Equal(Write(expected), Write(Stored()));
    }
}
