/*
 * Stages battle scenes with chosen enemies and hands the moment to Studio.Snap under a picture
 * name. Each [Shot] method stands alone: it starts a game of its own, fills the board, lets game
 * time pass with Wait and then snaps, so no state is carried from one method to the next. The wait
 * lengths pick the frame of an animation that is caught, which makes them part of the picture.
 * Where a method loops over kinds or boss models, a fresh game is started for each.
 */
using static CrateMarch.EnemyCubeType;

namespace CrateMarch.Workbench;

/// <summary>The special enemies, the bosses and the dialogs that introduce new things.</summary>
public static class Kinds
{
    [Shot]
    public static void EveryKind(Studio studio)
    {
        var game = Combat.EmptyBattle(studio);
        // Lays the kinds out four to a row on every other row downwards from row 4, so i = 5 lands
        // in column 1, row 2. The first kind alone gets a low life, 90 of 500.
        foreach (var (i, kind) in Enum.GetValues<EnemyCubeType>().Index())
        {
            game.PutEnemy(i % 4, 4 - 2 * (i / 4), life: i == 0 ? 90 : 340, kind, maxLife: 500);
        }
        EnemyCubeType[] wave =
        [
            Normal, Bomb, Normal, BombVertical, Normal,
            Gift, Normal, UnitGenerator, Normal, Armor,
            Normal, BombHorizontal, Normal, Gold, Normal,
        ];
        // Fifteen entries at five to a row fill rows 7 to 9. Life climbs by 14 to 280 + 14 * 14 =
        // 476, which stays under the maximum of 500.
        foreach (var (i, kind) in wave.Index()) game.PutEnemy(i % 5, 7 + i / 5, life: 280 + 14 * i, kind, maxLife: 500);
        game.Wait(1);
        studio.Snap("kinds");
    }

    [Shot]
    public static void Blasts(Studio studio)
    {
        foreach (var kind in new[] { Bomb, BombHorizontal, BombVertical, Gift })
        {
            var game = Combat.EmptyBattle(studio);
            foreach (var slot in SlotMgr.Instance.Slots.Where(slot => slot.Y >= 4))
            {
                // The kind under test sits at (2, 6) amid normal enemies, so its effect on
                // neighbours shows. Its life of 300 equals the damage dealt below.
                game.PutEnemy(slot.X, slot.Y, 300, (slot.X, slot.Y) == (2, 6) ? kind : Normal, maxLife: 500);
            }
            game.Wait(0.5f);
            TestGame.Cell(2, 6).OccupyingEnemyCube!.Damage(300, DamageSource.Unit);
            // The gift gets about twice the wait of the bombs before its picture.
            game.Wait(kind == Gift ? 0.45f : 0.22f);
            studio.Snap($"kinds-{kind}".ToLowerInvariant());
        }
    }

    [Shot]
    public static void ImpsAndArmor(Studio studio)
    {
        var game = Combat.EmptyBattle(studio);
        game.PutEnemy(1, 8, 400, UnitGenerator);
        EnemyCube[] armored = [game.PutEnemy(3, 8, 400, Armor), game.PutEnemy(3, 5, 400, Armor)];
        game.Wait(0.5f);
        game.BeginTurn();
        game.Wait(0.3f);
        // Put on the board after BeginTurn, unlike the first generator, so the two are at
        // different stages when the picture is taken, 0.6 seconds into the turn.
        game.PutEnemy(0, 5, 400, UnitGenerator);
        game.Wait(0.15f);
        // One armored enemy is stripped directly and the other takes half its life as damage, so a
        // single picture holds both outcomes.
        armored[0].Get<EnemyCubeArmor>().Strip();
        armored[1].Damage(200, DamageSource.Unit);
        Effects.Play("EnemyUnitSpawn", TestGame.Cell(0, 5).Position + Up * 2);
        game.Wait(0.15f);
        studio.Snap("kinds-imps-and-armor");
    }

    [Shot]
    public static void Bosses(Studio studio)
    {
        var table = BossTable.Load();
        foreach (var model in Enum.GetValues<BossModel>())
        {
            // Finds the model's place in the boss order, and the level follows from it: place 2
            // gives 7 + 8 * 2 = 23. The saved boss index has to agree with that level. Each model
            // must occur in the order, as FindIndex gives -1 otherwise.
            int won = table.Order.ToList().FindIndex(index => table.Bosses[index].Model == model);
            var game = studio.Start(save => save.AtLevel(7 + 8 * won).With("BossCurrentIndex", won));
            game.StartBattle();
            game.Wait(3);
            game.PlayTurn();
            game.Wait(1.6f);
            studio.Snap($"boss-{model}".ToLowerInvariant());
        }
    }

    /// <summary>A boss among enemies, whose numbers showed round the edges of its life and under its crown.</summary>
    [Shot]
    public static void BossAmongEnemies(Studio studio)
    {
        var game = Combat.EmptyBattle(studio);
        game.PutBoss(1, 6, 5530);
        // Life rises from 530 to 678 across this row and falls from 610 to 494 across the next, so
        // the numbers around the boss all differ.
        foreach (int x in Enumerable.Range(0, 5)) game.PutEnemy(x, 5, 530 + 37 * x, maxLife: 700);
        foreach (int x in Enumerable.Range(0, 5)) game.PutEnemy(x, 8, 610 - 29 * x, maxLife: 700);
        game.Wait(1);
        studio.Snap("boss-among-enemies");
    }

    [Shot]
    public static void BossFight(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(7));
        game.StartBattle();
        game.Wait(3);
        studio.Snap("boss-start");
        var boss = BossMgr.Instance.CurrentBoss!;
        // The attack is started by hand so that the waits count from a known moment: the shadow is
        // caught at 0.68 seconds and the landing at 1.02.
        boss.Get<EnemyCubeBoss>().TryToAttack();
        game.Wait(0.68f);
        studio.Snap("boss-shadow");
        game.Wait(0.34f);
        studio.Snap("boss-landing");
        game.Wait(2.5f);
        boss.Freeze();
        boss.StartBurning();
        game.Wait(0.5f);
        boss.DamageWithAnimation(900, DamageSource.Perk, showTextEffect: true);
        game.Wait(0.05f);
        studio.Snap("boss-hurt");
        // Takes the life that is left at this point, so the blow stays deadly if the damage above
        // is changed.
        boss.Damage(boss.Life, DamageSource.Unit);
        game.Wait(0.3f);
        studio.Snap("boss-death");
    }

    [Shot]
    public static void Features(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(12));
        game.StartBattle();
        foreach (var feature in Enum.GetValues<GameFeatureType>())
        {
            var dialog = DialogMgr.CreateAndWait<NewFeatureDialog>();
            dialog.Initialize(feature);
            dialog.Show();
            game.Wait(1.5f);
            studio.Snap($"feature-{feature}".Replace('_', '-').ToLowerInvariant());
            // Leaves the dialog before the next feature opens its own, as the whole loop runs in
            // one game.
            game.Press("ContinueButton");
            game.Wait(0.2f);
        }
    }
}
