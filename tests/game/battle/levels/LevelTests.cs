/*
 * Checks the level lists on file, the errors for broken level files, boards of other widths, and
 * the generator that takes over at counter 32, after the 32 listed levels. Levels are read either
 * straight from the loader or through a running game. Generate and CellsOf serve the generator
 * tests: the first makes the level of a counter, the second finds the rows of its obstacles.
 */
using static CrateMarch.ObstacleType;

namespace CrateMarch.Tests;

public sealed class LevelTests
{
    [Theory]
    [InlineData("levels/standard.json", 9)]
    [InlineData("levels/variations.json", 8)]
    public void EveryFeatureFirstShowsOnTheLevelThatAnnouncesIt(string file, int rocketLevel)
    {
        var levels = LevelsData.LoadLevels(file).Levels.ToList();
        // FindIndex gives the zero-based counter of the first match, or -1 when the list has none,
        // which fails the comparisons below.
        int FirstWith(ObstacleType kind) => levels.FindIndex(level => CellsOf(level, kind).Any());
        int FirstForcing(params EnemyCubeType?[] kinds) => levels.FindIndex(level => kinds.Contains(level.ForceSpawnEnemyCube));

        Assert.Equal(32, levels.Count);
        Assert.All(levels, level => Assert.Equal((5, 10), (level.Width, level.Height)));
        Assert.Equal(5, Math.Min(FirstWith(Stone), FirstWith(Box)));
        // Merge obstacles placed on the map and those counted for later start on the same level;
        // multipliers do likewise.
        Assert.Equal((20, 20), (FirstWith(Merge), levels.FindIndex(level => level.PlusObstacleCount > 0)));
        Assert.Equal((24, 24), (FirstWith(Multiplier), levels.FindIndex(level => level.MultipliersCount > 0)));
        Assert.Equal(2, FirstForcing(EnemyCubeType.Bomb));
        Assert.Equal(rocketLevel, FirstForcing(EnemyCubeType.BombHorizontal, EnemyCubeType.BombVertical));
        Assert.Equal(17, FirstForcing(EnemyCubeType.Gift));
        Assert.Equal(22, FirstForcing(EnemyCubeType.Armor));
        Assert.Equal(26, FirstForcing(EnemyCubeType.Gold));
        Assert.Equal(30, FirstForcing(EnemyCubeType.UnitGenerator));
    }

    /// <summary>
    /// Each case breaks one thing: no rows, rows of unequal length, an unknown sign, three or nine
    /// columns, a height beside the map, or an unknown enemy. The JSON is wrapped in an array,
    /// hence the $[0] in the path.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "", "map": [] }""", "$[0].map")]
    [InlineData("""{ "name": "", "map": [". . . .", ". . ."] }""", "$[0].map")]
    [InlineData("""{ "name": "", "map": [". . . ?"] }""", "$[0].map")]
    [InlineData("""{ "name": "", "map": [". . ."] }""", "$[0].map")]
    [InlineData("""{ "name": "", "map": [". . . . . . . . ."] }""", "$[0].map")]
    [InlineData("""{ "name": "", "map": [". . . ."], "height": 2 }""", "$[0].height")]
    [InlineData("""{ "name": "", "map": [". . . ."], "enemy": "Dragon" }""", "$[0].enemy")]
    public void ABrokenLevelNamesItsFileAndField(string json, string field) => Assert.StartsWith(
        $"mine.json: {field}", Assert.Throws<ContentException>(() => LevelsData.Parse($"[{json}]", "mine.json")).Message);

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void BoardsOfOtherWidthsCanBePlayed(int width)
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        var level = new Level(width, 10, 5);
        // The level is listed twice because the save stands at counter 1, the second entry.
        LevelLoader.Instance.LevelsJoined = new LevelsData([level, level]);
        game.LoadLevel();
        game.StartBattle();
        game.PlayTurn();
        game.PlayTurn();
        Assert.Equal(width, LevelLoader.Instance.MergeCubes.Count);
        game.WinLevel();
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 3)]
    public void GeneratedLevelsRepeatAndKeepTheirCaps(bool withoutFixes, int mostObstacles)
    {
        using var game = TestGame.Start(save => save.AtLevel(32).WithSwitch("NoBossAndFixes", withoutFixes));
        var levels = Enumerable.Range(32, 300).Select(Generate).ToList();

        // The game generated its level on loading; making it again from the same counter must give
        // the same grid.
        Assert.Equal(LevelLoader.CurrentLevel.Grid, levels[0].Grid);
        Assert.Equal([5, 6], levels.Select(level => level.PlayerAllowedHeight).Distinct().Order());
        var counts = levels.Select(level => CellsOf(level, Stone, Box, Merge, Multiplier).Count());
        // Each count from 1 to the cap turns up among the 300 levels, and no level is without
        // obstacles.
        Assert.Equal(Enumerable.Range(1, mostObstacles), counts.Distinct().Order());
        Assert.All(levels, level =>
        {
            // InRange includes both ends: with a height of 5, stones and boxes stand in rows 2 to
            // 4, merges and multipliers in 1 to 4.
            Assert.All(CellsOf(level, Stone, Box), y => Assert.InRange(y, 2, level.PlayerAllowedHeight - 1));
            Assert.All(CellsOf(level, Merge, Multiplier), y => Assert.InRange(y, 1, level.PlayerAllowedHeight - 1));
            Assert.InRange(CellsOf(level, Stone, Box).Count(), 0, withoutFixes ? 3 : 2);
            Assert.InRange(level.PlusObstacleCount + level.MultipliersCount, 0, 4);
        });
        Assert.Equal(GameMode.Normal, GMgr.GameMode);
    }

    [Theory]
    [InlineData(false, GameMode.Level2Lanes, 6)]
    [InlineData(true, GameMode.FullLevelLowHP, 5)]
    public void TheVariationsTestGivesLevelsTheirModes(bool bugFix, GameMode ofLevel29, int drawnModes)
    {
        using var game = TestGame.Start(
            save => save.AtLevel(29).WithSwitch("LevelVariationsConfig").WithSwitch("LevelVarBugFixConfig", bugFix));
        Assert.Equal(ofLevel29, GMgr.GameMode);

        Storage.LevelTotal.Value = 30;
        game.LoadLevel();
        Assert.Equal(GameMode.Normal, GMgr.GameMode);

        // The selects are lazy, so each mode is read right after its own level is generated. A
        // list in between would read the last level's mode 300 times.
        var modes = Enumerable.Range(32, 300).Select(Generate).Select(_ => GMgr.GameMode).ToList();
        Assert.Equal(drawnModes, modes.Distinct().Count());
        // About 62 to 78 percent of the 300 levels keep the normal mode.
        Assert.InRange(modes.Count(mode => mode == GameMode.Normal), 185, 235);
    }

    /// <summary>
    /// The generator takes no argument and goes by the stored counter, which must be written first.
    /// The call also leaves the game's mode set for that level.
    /// </summary>
    private static Level Generate(int counter)
    {
        Storage.LevelTotal.Value = counter;
        return LevelGenerator.CreateRandomLevel();
    }

    /// <summary>The row of each cell that holds one of the kinds.</summary>
    private static IEnumerable<int> CellsOf(Level level, params ObstacleType[] kinds) =>
        from x in Enumerable.Range(0, level.Width)
        from y in Enumerable.Range(0, level.Height)
        where level.Grid[x, y] is { } kind && kinds.Contains(kind)
        select y;
}
