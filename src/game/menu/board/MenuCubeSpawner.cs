/*
 * Draws a kind of cube by weight, derives its level from the cubes on the board, and creates it in
 * a cell. SpawnRandomCube does all three steps and, like the shorter SpawnCube, ends in the
 * overload that takes a cell. GetRandomCube only draws a kind, yet that draw too can clear the
 * stored ForceSpecialCube flag.
 */
namespace CrateMarch;

/// <summary>Adds cubes to the menu board. Whoever names no cell has made sure that one is free.</summary>
public sealed class MenuCubeSpawner : ComponentSingleton<MenuCubeSpawner>
{
    private const int FirstNormals = 6;

    /// <summary>The normal cubes that join the pool together with each special kind.</summary>
    private static readonly int[] FurtherNormals = [0, 4, 3, 4, 1];

    private static MenuSlot FirstEmptySlot =>
        MenuSlots.Instance.GetFirstEmptySlot() ?? throw new InvalidOperationException("The menu board has no free cell");

    public Template<MenuCube> GetRandomCube() => Const.Templates.CubeTemplates[(int)DrawKind()];

    public MenuCube SpawnRandomCube()
    {
        // Found before the draw, so that a full board throws before ForceSpecialCube can be used
        // up.
        var slot = FirstEmptySlot;
        var kind = DrawKind();
        return SpawnCube(kind, LevelFor(kind), slot);
    }

    public MenuCube SpawnCube(MenuCubeType menuCubeType, int level) => SpawnCube(menuCubeType, level, FirstEmptySlot);

    public MenuCube SpawnCube(MenuCubeType menuCubeType, int level, MenuSlot slot)
    {
        var cube = MenuCube.Create(menuCubeType, level, slot);
        cube.Motion.Arrive();
        VibrationMgr.VibrateThrottle(VibrationThrottleType.CubeAction, 1);
        AudioManager.Play(FxType.INCREMENTAL_BUY);
        return cube;
    }

    private static MenuCubeType DrawKind()
    {
        int level = Storage.LevelTotal.Value;
        List<MenuCubeType> pool = [.. Enumerable.Repeat(MenuCubeType.Normal, FirstNormals)];
        foreach (var (index, unlockLevel) in MenuSlots.SpecialSlotUnlockLevels.TakeWhile(unlock => unlock <= level).Index())
        {
            var special = MenuCubeType.Fire + index;
            // Holds only while the counter stands exactly on an unlock level, and once for each
            // setting of the flag.
            if (unlockLevel == level && Storage.ForceSpecialCube.Value)
            {
                Storage.ForceSpecialCube.Value = false;
                return special;
            }
            // At level 16 the pool is 6 normals, Fire, 4 more normals and Electric: 12 entries, so
            // each special has 1 chance in 12.
            pool.AddRange([.. Enumerable.Repeat(MenuCubeType.Normal, FurtherNormals[index]), special]);
        }
        return pool[Random.Range(0, pool.Count)];
    }

    /// <summary>Some way below the player's best, and never above a spare cube that still waits for its twin.</summary>
    private static int LevelFor(MenuCubeType kind)
    {
        var board = MenuSlots.Instance;
        bool special = kind != MenuCubeType.Normal;
        // A normal best of 10 gives 7; spares of 8, 4 and 6 then bring it down to 4, the lowest,
        // in whatever order they stand.
        int level = Math.Max(1, board.GetHighestCubeValue(kind) - (special && GMgr.MetaFixesValidated ? 1 : 3));
        foreach (var spare in MenuSlots.CubesIn(board._normalSlots))
        {
            if (spare.MenuCubeType != kind || spare.Value >= level) continue;
            if (special) Log.Error($"Slotcube type {kind} slotCube.Value: {spare.Value} 0");
            level = spare.Value;
        }
        return level;
    }
}
