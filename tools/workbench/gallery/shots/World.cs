/*
 * Snaps the game's places, board widths, level finish and chests. Each picture series starts from
 * a save at a chosen level and then lets game time pass until the moment worth showing. Win is the
 * shared way into a finish: it starts a battle, sets the merge cubes and wins at once. Where a
 * moment depends on how the finish runs, the code waits for a game state first and adds a short
 * fixed time after it.
 */
namespace CrateMarch.Workbench;

/// <summary>The places in both looks, the widths of board, and the finish.</summary>
public static class World
{
    /// <summary>
    /// The name goes into the picture's file name, the level selects the place. Themes and
    /// FinishInEveryPlace both run through this list, so a new entry adds two theme pictures and
    /// one finish.
    /// </summary>
    private static readonly (string Name, int Level)[] Places =
        [("meadow", 2), ("desert", 5), ("beach", 8), ("harbour", 13), ("bonus", 11)];

    [Shot]
    public static void Themes(Studio studio)
    {
        foreach (var (name, level) in Places)
        {
            foreach (bool faceLift in new[] { false, true })
            {
                // A new game for each pair of place and look keeps one picture's state out of the
                // next: five places in two looks give ten pictures.
                var game = studio.Start(save => save.AtLevel(level).WithSwitch("FaceliftConfig", faceLift));
                game.StartBattle();
                game.Wait(3);
                studio.Snap($"theme-{name}{(faceLift ? "-facelift" : "")}");
            }
        }
    }

    [Shot]
    public static void MenuView(Studio studio)
    {
        studio.Start(save => save.AtLevel(1)).Wait(1);
        studio.Snap("theme-menu");
    }

    [Shot]
    public static void Widths(Studio studio)
    {
        foreach (int width in new[] { 4, 6, 8 })
        {
            // Only width 6 gets the facelift; 4 and 8 are shown in the old look.
            var game = studio.Start(save => save.AtLevel(1).WithSwitch("FaceliftConfig", width == 6));
            // The board is loaded before the battle starts, so that the battle begins on the
            // wanted width.
            game.LoadBoardOfWidth(width);
            game.StartBattle();
            studio.Snap($"width-{width}");
            game.SetMergeCubes(12);
            GMgr.Instance.WinLevel();
            game.Wait(0.45f);
            studio.Snap($"width-{width}-break");
            game.Wait(4);
            studio.Snap($"width-{width}-finish");
        }
    }

    [Shot]
    public static void FinishToTheChest(Studio studio)
    {
        var game = Win(studio, level: 8);
        game.Wait(0.7f);
        studio.Snap("finish-1-break");
        game.Wait(2.2f);
        studio.Snap("finish-2-run");
        // From here on the waits follow the walls' state, since the time to reach them depends on
        // the run itself.
        game.WaitUntil(() => GMgr.Instance.SatFinishCurrentWallIndex == 2);
        game.Wait(0.15f);
        studio.Snap("finish-3-walls");
        // The last wall is caught once it has lost more than 30 percent of its health, but before
        // the wait for Finished below.
        game.WaitUntil(() => game.FinishWalls[^1].health < game.FinishWalls[^1].maxHealth * 0.7f);
        studio.Snap("finish-4-chest");
        game.WaitUntil(() => game.FinishWalls[^1].Finished);
        game.Wait(1.3f);
        studio.Snap("finish-5-open");
        game.Wait(0.8f);
        studio.Snap("finish-6-confetti");
    }

    [Shot]
    public static void FinishInEveryPlace(Studio studio)
    {
        foreach (var (name, level) in Places)
        {
            var game = Win(studio, level);
            game.WaitUntil(() => !GMgr.Instance.SatisfyingFinishAnimation);
            game.Wait(0.6f);
            studio.Snap($"finish-{name}");
        }
    }

    [Shot]
    public static void Chests(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(1));
        game.StartBattle();
        for (int i = 0; i < 4; i++)
        {
            // Column is i % 2 and row is i / 2: 0 stands at (3, 0, 5), 1 at (8, 0, 5), 2 at (3, 0,
            // 10), 3 at (8, 0, 10). Odd ones are epic and the second row plays the opening, so
            // both kinds appear with and without it.
            var chest = ChestModel.Build(new Node("Chest").At(new Vector3(3 + i % 2 * 5, 0, 5 + i / 2 * 5)), epic: i % 2 == 1);
            if (i >= 2) chest.Play(ChestModel.Open);
        }
        game.Wait(1.5f);
        studio.Snap("chest-models");
    }

    /// <summary>
    /// Returns straight after WinLevel without waiting, so callers' times count from the win.
    /// </summary>
    private static TestGame Win(Studio studio, int level)
    {
        var game = studio.Start(save => save.AtLevel(level));
        game.StartBattle();
        game.SetMergeCubes(18);
        GMgr.Instance.WinLevel();
        return game;
    }
}
