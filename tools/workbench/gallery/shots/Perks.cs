/*
 * Sends units, rockets and death perks at a prepared field and snaps their effects. Most methods
 * begin with Field, which gives four full rows of enemies and no obstacles, and many end in
 * SnapTwice, which takes an early and a late picture of the same effect. Where flight time varies,
 * the code waits for a condition on the unit instead of a fixed delay. A new field is made for
 * each effect that is pictured alone, since an effect changes the enemies it hits.
 */
namespace CrateMarch.Workbench;

/// <summary>The special units and the rockets in flight, and what each perk does to a field of enemies.</summary>
public static class Perks
{
    /// <summary>
    /// The order matters to Units: the first three fly as one group and the last three as the next,
    /// in the same columns.
    /// </summary>
    private static readonly MenuCubeType[] UnitKinds =
    [
        MenuCubeType.Fire, MenuCubeType.Electric, MenuCubeType.InstaKill, MenuCubeType.Drill, MenuCubeType.LaserHorizontal,
        MenuCubeType.Ice,
    ];

    [Shot]
    public static void Units(Studio studio)
    {
        var game = Field(studio);
        foreach (var (i, kind) in UnitKinds.Index())
        {
            // Holds back the second group so that it trails the first. The columns are 0, 2 and 4
            // for each group: Drill, at index 3, starts again at column 0.
            if (i == 3) game.Wait(0.33f);
            game.SendUnit(kind, 2, column: i % 3 * 2);
        }
        game.Wait(0.33f);
        studio.Snap("perks-units");
    }

    [Shot]
    public static void Hits(Studio studio)
    {
        foreach (var kind in UnitKinds)
        {
            var game = Field(studio);
            var struck = TestGame.Cell(2, 6).OccupyingEnemyCube!;
            // Ice is sent again and again until the enemy at (2, 6) is frozen. For the other kinds
            // the condition is false at once, so one unit is sent.
            do
            {
                var unit = game.SendUnit(kind, kind == MenuCubeType.Fire ? 8 : 2, column: 2);
                // A unit counts as arrived when it is gone or has stopped, since some do not
                // survive the hit and others stay in place.
                game.WaitUntil(() => !unit.IsLive || unit.Speed == 0);
            }
            while (kind == MenuCubeType.Ice && !struck.IsFrozen);
            SnapTwice(studio, game, kind.ToString().ToLowerInvariant(), later: kind == MenuCubeType.Electric ? 0.45f : 0.3f);
        }
    }

    [Shot]
    public static void AgainstABoss(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(23));
        game.StartBattle();
        game.ClearEnemies();
        game.PutBoss(2, 7, life: 6000);
        game.Wait(3);
        game.SendUnit(MenuCubeType.Electric, 4, column: 2);
        game.SendUnit(MenuCubeType.LaserHorizontal, 4, column: 3);
        var drill = game.SendUnit(MenuCubeType.Drill, 4, column: 3);
        // The drill is sent last, and its halt sets the moment of the picture for all three units.
        game.WaitUntil(() => drill.Speed == 0);
        studio.Snap("perks-boss");
    }

    [Shot]
    public static void Rockets(Studio studio)
    {
        var game = Field(studio);
        game.Perks.RocketPerk.SendRocketsManually(6);
        game.Wait(0.95f);
        SnapTwice(studio, game, "rockets", later: 0.5f);
    }

    [Shot]
    public static void Death(Studio studio)
    {
        // For the bomb the cube is destroyed first and its perk played after. The two laser perks
        // below are played on a cube that is still standing.
        Snap("death-bomb", (perks, cube) =>
        {
            cube.DestroyCube(killed: true, DamageSource.Unit);
            perks.DeathBombPerk.PlayPerk(100, cube, DamageSource.Unit);
        });
        Snap("death-row", (perks, cube) => perks.DeathLaserHorizontalPerk.PlayPerk(50, cube));
        Snap("death-column", (perks, cube) => perks.DeathLaserVerticalPerk.PlayPerk(60, cube));

        void Snap(string name, Action<PerkMgr, EnemyCube> play)
        {
            var game = Field(studio);
            play(game.Perks, TestGame.Cell(2, 7).OccupyingEnemyCube!);
            SnapTwice(studio, game, name, later: 0.2f);
        }
    }

    [Shot]
    public static void AllAtOnce(Studio studio)
    {
        var scenario = new FivePerks();
        var game = studio.Start(FivePerks.Equip);
        game.StartBattle();
        game.Wait(2);
        // The save is equipped through the static Equip, but the round is begun on the instance.
        // The pictures follow 1 and 1.55 seconds later.
        scenario.BeginRound(game);
        game.Wait(0.85f);
        SnapTwice(studio, game, "five", later: 0.55f);
    }

    /// <summary>
    /// The later delay counts from the early picture: 0.45 gives pictures 0.15 and 0.6 seconds
    /// after the call.
    /// </summary>
    private static void SnapTwice(Studio studio, TestGame game, string name, float later)
    {
        game.Wait(0.15f);
        studio.Snap($"perks-{name}-early");
        game.Wait(later);
        studio.Snap($"perks-{name}-late");
    }

    private static TestGame Field(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(20));
        game.StartBattle();
        game.ClearEnemies();
        game.ClearObstacles();
        // Must come after the clearing, which would remove these rows too. The callers rely on
        // them when they take the enemy at (2, 6) or (2, 7) without a null check.
        game.PutEnemyRows(life: 900, 6, 7, 8, 9);
        game.Wait(2);
        return game;
    }
}
