/*
 * Checks which level counters are bonus or boss levels, how the screen changes when a battle
 * starts, that two overlapping loads build one board, and at which counter features open. Each
 * test starts its own game from a prepared save, acts through buttons or managers, then reads the
 * scene and the static level rules. Counters start at zero, so a save at 1 shows "Level 2".
 */
namespace CrateMarch.Tests;

public sealed class LevelRoadTests
{
    [Theory]
    [InlineData("LevelVariationsConfig", false, new[] { 3, 11, 19, 27, 35 }, new[] { 7, 15, 23, 31, 39 })]
    [InlineData("LevelVariationsConfig", true, new[] { 3, 11, 19, 27, 35 }, new[] { 7, 14, 23, 31, 39 })]
    [InlineData("NoBossAndFixes", true, new[] { 3, 7, 11, 15, 19, 23, 27, 31, 35, 39 }, new int[0])]
    public void BonusAndBossLevelsFollowTheSwitches(string record, bool on, int[] bonus, int[] bosses)
    {
        using var game = TestGame.Start(save => save.AtLevel(1).WithSwitch(record, on));
        Assert.Equal(bonus, Enumerable.Range(0, 41).Where(GMgr.IsLevelBonus));
        Assert.Equal(bosses, Enumerable.Range(0, 41).Where(GMgr.IsBossLevel));
    }

    [Theory]
    [InlineData(1, "Level 2", false, null)]
    [InlineData(3, "BONUS", true, "BonusBanner")]
    [InlineData(7, "Level 8", true, "BossBanner")]
    public void TheBattleButtonSwapsTheMenuForTheHud(int level, string title, bool canRotate, string? banner)
    {
        using var game = TestGame.Start(save => save.AtLevel(level));
        Assert.False(game.IsShown("PauseButton"));

        game.StartBattle();

        Assert.False(game.IsShown("BattleButton"));
        Assert.Equal(title, game.TextOf("GameUI/LevelText"));
        Assert.Equal(canRotate, game.CanPress("RotateButton"));
        // A banner at scale zero counts as hidden and gives null here. Two banners shown at once
        // would make SingleOrDefault throw.
        Assert.Equal(banner, Stage.FindAll<BonusLevelUI>().SingleOrDefault(shown => shown.Node.Scale > 0)?.Node.Name);
    }

    [Fact]
    public void TheThirdLevelTeachesRotation()
    {
        using var game = TestGame.Start(save => save.AtLevel(2));
        game.StartBattle();
        Assert.True(game.IsShown("RotateHint"));

        game.Press("RotateButton");

        Assert.False(game.IsShown("RotateHint"));
    }

    [Fact]
    public void TwoLoadsAtOnceBuildOneBoardAndLeaveNothingOfTheOld()
    {
        using var game = TestGame.Start(save => save.AtLevel(29));
        int obstacles = Stage.FindAll<BaseObstacle>().Count();
        // The log begins after the game's own first load, so the count below covers just the two
        // loads that follow.
        var events = new EventLog();

        // This load is started without waiting for it, and the second comes 0.1 seconds later, so
        // the two can overlap.
        GMgr.Instance.LoadLevel();
        game.Wait(0.1f);
        game.LoadLevel();

        Assert.Equal(1, events.Count("OnLevelLoaded"));
        Assert.Equal((5, 5), (obstacles, Stage.FindAll<BaseObstacle>().Count()));
        // A player cube left from the old board would make the left side longer than row 0.
        Assert.Equal(Stage.FindAll<PlayerCube>(), SlotMgr.Instance.GetRow(0).Select(slot => slot.OccupyingPlayerCube));
    }

    [Fact]
    public void FeaturesOpenAtTheirLevels()
    {
        using var game = TestGame.Start(save => save.AtLevel(1).With("level_attempts", 8));
        // Writes each counter from 0 to 19 into the save before asking, and stops at the first
        // that answers true; -1 means that none did. The save keeps the last counter tried.
        int FirstLevel(Func<bool> isOpen) => Enumerable.Range(0, 20).FirstOrDefault(level =>
        {
            Storage.LevelTotal.Value = level;
            return isOpen();
        }, -1);

        Assert.Equal(5, FirstLevel(() => GMgr.NewLeaderboardEnabled));
        Assert.Equal(10, FirstLevel(() => GMgr.MeetsQuestsRequirements));
        Assert.Equal(11, FirstLevel(() => GMgr.MeetsSpinwheelRequirements));
        Assert.Equal(12, FirstLevel(() => GMgr.Instance.ShouldShowIAPOffer));
        Storage.LevelAttempts.Value = 9;
        Assert.Equal(-1, FirstLevel(() => GMgr.Instance.ShouldShowIAPOffer));
    }
}
