/*
 * Plays levels through the public controls and photographs the menu, the first lesson, the
 * battle's interface, the banners and a loss. Hud is one continuous game, so its later pictures
 * show what the earlier steps left behind. Banners and Loss start games at levels of their own.
 */
namespace CrateMarch.Workbench;

/// <summary>The battle's interface, and the states of a level from its menu to its loss.</summary>
public static class BattleFlow
{
    [Shot]
    public static void Hud(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(2));
        game.Wait(1);
        studio.Snap("flow-menu");

        game.StartBattle();
        game.Wait(1);
        studio.Snap("flow-rotation-lesson");

        game.Press("RotateButton");
        game.Wait(0.3f);
        for (int turn = 0; turn < 3; turn++) game.PlayTurn();
        game.Wait(1);
        studio.Snap("flow-hud");

        GMgr.Instance.IncreaseRageMeter(GMgr.FullRage);
        SlotMgr.Instance.ComboTextUI!.StartAnimation();
        game.Wait(0.6f);
        studio.Snap("flow-combo-and-rage");

        game.Wait(2);
        game.Press("PauseButton");
        game.Wait(0.6f);
        studio.Snap("flow-restart");
    }

    [Shot]
    public static void Banners(Studio studio)
    {
        foreach (var (level, name) in new[] { (3, "bonus"), (7, "boss") })
        {
            // Each Start ends the game of the previous pass, so no state carries over from one
            // banner to the other.
            var game = studio.Start(save => save.AtLevel(level));
            game.StartBattle();
            game.Wait(0.4f);
            studio.Snap($"flow-{name}-banner");
        }
    }

    [Shot]
    public static void Loss(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(29));
        game.StartBattle();
        // The lives are set once, before the first turn; the loop below has no limit on turns and
        // ends only with the level.
        game.SetEnemyLives(999);
        while (!GMgr.IsLevelOver) game.PlayTurn();
        game.Wait(0.4f);
        studio.Snap("flow-loss");
    }
}
