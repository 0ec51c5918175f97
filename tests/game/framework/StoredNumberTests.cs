using Ostrel.PersistenceStorage;

namespace CrateMarch.Tests;

/// <summary>A number of a save that no play leads to reads as one that the rules can work with, and the game plays on.</summary>
public sealed class StoredNumberTests
{
    [Theory]
    [InlineData(5, false, 5, 0)]
    [InlineData(-7, false, 1, 1)]
    [InlineData(int.MaxValue, false, 9, 1)]
    [InlineData("many", false, 3, 1)]
    [InlineData(0, true, 3, 1)]
    [InlineData(10, true, 3, 1)]
    [InlineData(1.5f, true, 3, 1)]
    public void ANumberOutsideItsBoundsReadsAsTheNearerOneOrAsAbsentAndIsToldOfOnce(
        object stored, bool outsideIsAbsent, int reads, int logged)
    {
        using var run = TestRun.Start();
        switch (stored)
        {
            case int whole: Preferences.SetInt("keys", whole); break;
            case float fraction: Preferences.SetFloat("keys", fraction); break;
            default: Preferences.SetString("keys", $"{stored}"); break;
        }
        var keys = new IntProperty("keys", 3, outsideIsAbsent ? Bounds.OrAbsent(1, 9) : Bounds.Of(1, 9));

        Assert.Equal((reads, reads), (keys.Value, keys.Value));
        Assert.Equal((reads, logged), (Preferences.GetInt("keys"), run.Logged.Count(line => line.Level == LogLevel.Warning)));
    }

    [Fact]
    public void EveryDefaultLiesWithinItsBounds()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new LongProperty("coins", 5, Bounds.Of(1L, 9)));
        Assert.Throws<ArgumentOutOfRangeException>(() => new DynamicIntProperty<int>("cell", 10, Bounds.Of(1, 9)));
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void ABossLevelStartsAndItsBossOutlivesTheFirstHit(int bossesBeaten)
    {
        using var game = TestGame.Start(save => save.AtLevel(15).With("BossCurrentIndex", bossesBeaten));
        game.StartBattle();
        var boss = BossMgr.Instance.CurrentBoss!;
        Assert.Equal(BossMgr.Instance.GetBossHealth(boss.Get<EnemyCubeBoss>().BossShape), boss.Life);

        boss.DamageWithAnimation(1, DamageSource.Abstract, showTextEffect: false);
        game.PlayTurn();
        Assert.Same(boss, BossMgr.Instance.CurrentBoss);
        Assert.False(GMgr.IsLevelOver);
    }

    /// <summary>
    /// Losses in a row past the last count that a rule tells apart read as that count. There every piece fills the rage meter,
    /// so that the golden wave comes at every turn; a full board still ends the level, and its loss keeps the count where it is.
    /// </summary>
    [Theory]
    [InlineData(-7, false, 1)]
    [InlineData(GMgr.MostLossesInARow, true, GMgr.MostLossesInARow)]
    [InlineData(1_000_000_000, true, GMgr.MostLossesInARow)]
    public void AFullBoardEndsTheLevelWhateverTheLossesInARow(int losses, bool goldenEveryTurn, int lossesAfter)
    {
        using var game = TestGame.Start(save => save.AtLevel(20).With("ConsecutiveLoses", losses));
        game.StartBattle();
        game.SetEnemyLives(1_000_000);
        for (int turn = 0; turn < 3; turn++)
        {
            game.PlacePiece();
            Assert.Equal(goldenEveryTurn, GMgr.Instance.ShouldSpawnGoldenBonusUnits);
            game.WaitForTurnEnd();
            Assert.False(GMgr.Instance.ShouldSpawnGoldenBonusUnits);
            Assert.InRange(GMgr.Instance.RageMeter, 0, GMgr.FullRage);
        }

        foreach (var slot in SlotMgr.Instance.Slots.Where(slot => !slot.HasCube && slot.Obstacle is null))
        {
            game.PutCube(slot.X, slot.Y, 1);
        }
        game.Spawner.SpawnCube();
        game.WaitForEndDialog();
        Assert.True(GMgr.Instance.LevelLost);
        game.GiveUp();
        Assert.Equal(lossesAfter, Storage.ConsecutiveLoses.Value);
    }

    /// <summary>On a board with no free cell no redraw can find a piece, so more losses cost no more draws.</summary>
    [Fact]
    public void ADrawOnAFullBoardCostsTheSameAtEveryLossCount()
    {
        using var game = TestGame.Start(save => save.AtLevel(20));
        game.StartBattle();
        foreach (var slot in SlotMgr.Instance.Slots.Where(slot => !slot.HasCube && slot.Obstacle is null))
        {
            game.PutCube(slot.X, slot.Y, 1);
        }
        game.Spawner.GetRandomCube();

        int[] counts = [0, 1, 2, 50, GMgr.MostLossesInARow, StoredLimits.MostLevels, int.MaxValue];
        var draws = counts.Select(losses =>
        {
            Storage.ConsecutiveLoses.Value = losses;
            return DrawsMadeBy(() => game.Spawner.GetRandomCube());
        });
        Assert.Single(draws.Distinct());
    }

    /// <summary>The rules' generator goes one step for each number that it gives, so the steps between two seeds count them.</summary>
    private static int DrawsMadeBy(Action draw)
    {
        const int Mark = 20_261;
        Random.Seed(Mark);
        draw();
        var next = (Random.Range(0, int.MaxValue), Random.Range(0, int.MaxValue));
        var dice = new Dice(Mark);
        var pair = (dice.Range(0, int.MaxValue), dice.Range(0, int.MaxValue));
        for (int draws = 0; draws < 1_000_000; draws++, pair = (pair.Item2, dice.Range(0, int.MaxValue)))
        {
            if (pair == next) return draws;
        }
        throw new InvalidOperationException("More than a million numbers were drawn");
    }

    [Fact]
    public void TheStrongestArmyThatASaveCanHoldPlaysItsLevelUnderTheBot()
    {
        using var game = TestGame.LaunchBot(endLevel: 21, save => save.AtLevel(20).WithEquipment(int.MaxValue));
        int army = 0;
        GMgr.GameStarted.Listen(() => army = MenuSlots.Instance.GetEquippedCubeHealth());
        game.WaitForBot();
        Assert.Equal((21, StoredLimits.MostPower), (Storage.LevelTotal.Value, army));
    }
}
