/*
 * Checks that a new feature is announced as its battle starts, only once, and on the level where
 * it first turns up. The first tests drive the feature dialog through the menu or build it by
 * hand, to see what it holds back and how its rays turn. The last one walks through the levels and
 * compares two maps, one of announced features and one of features found on the board or in the
 * wave data. The helpers at the end supply the second map by translating obstacle and enemy kinds
 * into features.
 */
using static CrateMarch.GameFeatureType;

namespace CrateMarch.Tests;

public class NewFeatureTests
{
    /// <summary>
    /// Level variations move the Rocket Cube from level 9 to level 8, so level 9 expects nothing
    /// when the switch is on.
    /// </summary>
    [Theory]
    [InlineData(2, false, "Bomb Cube")]
    [InlineData(6, false, "Bomb Cube")]
    [InlineData(8, true, "Rocket Cube")]
    [InlineData(9, true, null)]
    [InlineData(9, false, "Rocket Cube")]
    [InlineData(30, false, "Evil Cube")]
    [InlineData(12, false, null)]
    public void A_feature_is_introduced_once_as_its_battle_starts(int level, bool variations, string? title)
    {
        using var game = TestGame.Start(save =>
            save.AtLevel(level).WithFeaturesDue().WithSwitch("LevelVariationsConfig", variations));
        // Read in the menu, before the battle starts: a feature that is due already blocks the
        // cross promotion.
        Assert.Equal(title is null, GMgr.Instance.CanShowCrossPromo);

        game.Press("BattleButton");
        game.Wait(1);
        Assert.Equal(title, game.IsShown("FeatureTitle") ? game.TextOf("FeatureTitle") : null);
        if (title is null) return;

        // The enum names double as node names, so this proves that one feature picture is visible
        // and that it is the right one.
        Assert.Equal([$"{NewFeatureDialog.GetFeatureForCurrentLevel()}"], Enum.GetNames<GameFeatureType>().Where(game.IsShown));
        // The dialog has to outlast the back key, because the next step presses its button.
        game.PressKey(Key.Escape);
        game.Press("ContinueButton");
        game.PlayTurn();

        // The level is still the same after the restart, so only a remembered announcement keeps
        // the dialog away.
        game.Restart();
        game.Press("BattleButton");
        Assert.False(DialogMgr.Instance.AreThereActiveDialogs);
    }

    [Fact]
    public void A_banner_that_the_dialog_held_back_plays_when_it_closes()
    {
        using var game = TestGame.Start(save => save.AtLevel(7));
        // The dialog is opened before the battle starts, so the boss banner finds it in the way
        // and has to wait at scale 0.
        var dialog = DialogMgr.CreateAndWait<NewFeatureDialog>();
        dialog.Initialize(STONE);
        dialog.Show();
        GMgr.Instance.menuView.StartGame();
        game.Wait(1);
        Assert.Equal(0, UIMgr.Instance.BossLevelUI.Node.Scale);

        game.Press("ContinueButton");
        game.Wait(0.3f);

        Assert.True(UIMgr.Instance.BossLevelUI.Node.Scale > 0);
        Assert.False(MenuView.BossLevelUIPending);
    }

    [Fact]
    public void The_rays_turn_once_in_five_seconds_and_drift_on_top_of_that()
    {
        using var game = TestGame.Start(save => save.AtLevel(7));
        var dialog = DialogMgr.CreateAndWait<NewFeatureDialog>();
        dialog.Initialize(STONE);
        dialog.Show();
        game.Wait(1);

        // Below half a turn, so that the angle between the two says how far they turned, and which way.
        var before = dialog.Glow2.Right;
        game.Wait(0.5f);
        var after = dialog.Glow2.Right;
        // The cross product's Z carries the sine and the direction, the dot product the cosine.
        // Atan2 joins them into a signed angle between -180 and 180 degrees, whatever the vectors'
        // lengths.
        float turned = MathF.Atan2(Vector3.Cross(before, after).Z, Vector3.Dot(before, after)) * 180 / MathF.PI;
        // One turn in five seconds is 72 degrees a second; with 45 of drift that makes 117, or
        // -58.5 degrees in half a second. The sign is the direction about Z.
        Assert.Equal(-(360 / 5f + 45) * 0.5f, turned, tolerance: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_feature_first_appears_on_the_level_that_announces_it(bool variations)
    {
        using var game = TestGame.Start(save => save.AtLevel(0).WithSwitch("LevelVariationsConfig", variations));
        Dictionary<GameFeatureType, int> announced = [], seen = [];
        for (int level = 0; level < 32; level++)
        {
            Storage.LevelTotal.Value = level;
            game.LoadLevel();
            if (NewFeatureDialog.IsItNewFeatureLevel()) announced.TryAdd(NewFeatureDialog.GetFeatureForCurrentLevel(), level);

            var onBoard = FeaturesOnBoard().ToList();
            // An announced feature must lie on the board at once; being possible in a later wave
            // is not enough here.
            if (announced.ContainsValue(level)) Assert.Contains(NewFeatureDialog.GetFeatureForCurrentLevel(), onBoard);
            // TryAdd keeps the first level and ignores later sightings, so repeated features do no
            // harm.
            foreach (var feature in onBoard.Concat(FeaturesThatMayCome(game))) seen.TryAdd(feature, level);
        }

        Assert.Equal(8, announced.Count);
        // Sorting by key makes the order of discovery irrelevant. A feature seen before its
        // announcement, or never announced, breaks the equality.
        Assert.Equal(announced.OrderBy(entry => entry.Key), seen.OrderBy(entry => entry.Key));
    }

    /// <summary>
    /// A slot yields one feature at most, with its obstacle going before its enemy cube; OfType
    /// drops the nulls of empty and ordinary slots.
    /// </summary>
    private static IEnumerable<GameFeatureType> FeaturesOnBoard() => SlotMgr.Instance.Slots
        .Select(slot => FeatureOf(slot.Obstacle?.ObstacleType) ?? FeatureOf(slot.OccupyingEnemyCube?.EnemyType))
        .OfType<GameFeatureType>();

    private static IEnumerable<GameFeatureType> FeaturesThatMayCome(TestGame game)
    {
        if (LevelLoader.CurrentLevel.PlusObstacleCount > 0) yield return PLUS_CUBE;
        if (LevelLoader.CurrentLevel.MultipliersCount > 0) yield return MULTIPLIER_SLOT;
        foreach (var row in game.Waves.EnemyCubesData.Where(row => row.ShowUpLevel <= GMgr.DisplayLevelIndex))
        {
            if (FeatureOf(row.Kind) is { } feature) yield return feature;
        }
    }

    /// <summary>
    /// Takes an object so that both enums, and null, can go through one switch. A boxed value
    /// matches only constants of its own enum, so equal numbers in the two enums don't collide.
    /// </summary>
    private static GameFeatureType? FeatureOf(object? kind) => kind switch
    {
        ObstacleType.Merge => PLUS_CUBE,
        ObstacleType.Multiplier => MULTIPLIER_SLOT,
        EnemyCubeType.Bomb => BOOSTER_BOMB,
        EnemyCubeType.BombHorizontal or EnemyCubeType.BombVertical => BOOSTER_ROCKET,
        EnemyCubeType.Gift => PRESENT_BOX,
        EnemyCubeType.Armor => ARMOR_CUBE,
        EnemyCubeType.UnitGenerator => ENEMY_UNIT_CUBE,

        // Bonus levels are made of gold from the first on.
        EnemyCubeType.Gold when !GMgr.IsBonusLevel => GOLDEN_CUBE,
        _ => null,
    };
}
