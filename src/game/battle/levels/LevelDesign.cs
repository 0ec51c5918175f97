namespace CrateMarch;

/// <summary>A level as the designer writes it.</summary>
/// <param name="Name">The level's idea in a word or two, for whoever reads the file.</param>
/// <param name="Map">The rows that take pieces, as the player sees them: <c>.</c> free, <c>#</c> stone, <c>B</c> box,
/// <c>+</c> plus cube, <c>x</c> multiplier. The merge cubes stand below the last line.</param>
internal sealed record LevelDesign(
    string Name, string[] Map, int Height = 10, EnemyCubeType? Enemy = null,
    int Boxes = 0, int Pluses = 0, int Multipliers = 0,
    float Bombs = 1, float HorizontalRockets = 1, float VerticalRockets = 1)
{
    /// <summary>The obstacles in the order of <see cref="ObstacleType"/>, then the free cell.</summary>
    private const string Legend = "#B+x.";

    public Level Build(string file, string path)
    {
        string[] rows = [.. Map.Reverse().Select(line => line.Replace(" ", ""))];
        void Require(bool holds, string field, string problem) => Content.Require(holds, file, $"{path}.{field}", problem);
        Require(rows is [{ Length: > 0 }, ..], "map", "a level needs a row to play in");
        Require(rows.All(row => row.Length == rows[0].Length), "map", "the rows differ in length");
        Require(
            rows[0].Length is >= Framing.NarrowestBoard and <= Framing.WidestBoard, "map",
            $"a board is {Framing.NarrowestBoard} to {Framing.WidestBoard} columns wide, as the cameras and places are made for");
        Require(rows.All(row => row.All(Legend.Contains)), "map", $"a cell must be one of {Legend}");
        Require(Height > rows.Length + 1, "height", "no row is left for the enemies");

        var level = new Level(rows[0].Length, Height, rows.Length + 1)
        {
            ForceSpawnEnemyCube = Enemy,
            BoxObstacleCount = Boxes,
            PlusObstacleCount = Pluses,
            MultipliersCount = Multipliers,
            BombSpawnChance = Bombs,
            HorizontalRocketChance = HorizontalRockets,
            VerticalRocketChance = VerticalRockets,
        };
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, cell) in row.Index())
            {
                if (cell != '.') level.AddObstacle((ObstacleType)Legend.IndexOf(cell), x, y + 1);
            }
        }
        return level;
    }
}
