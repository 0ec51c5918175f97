/*
 * Checks the remote configuration switches: which are on by default, that a save's overlay changes
 * only the named ones, and that gameplay follows them. SwitchesOn finds the switches by
 * reflection, so new ones join the counts without a change to the query. The other tests set a
 * switch before the game starts and look at its effect.
 */
namespace CrateMarch.Tests;

public sealed class RemoteSwitchTests
{
    /// <summary>
    /// The query runs anew on each enumeration and so reads the current values. It expects each
    /// record property on the loader to be static and each property of a record to be a bool;
    /// another kind would throw.
    /// </summary>
    private static IEnumerable<string> SwitchesOn =>
        from property in typeof(RemoteConfigsLoader).GetProperties()
        where property.PropertyType.IsSubclassOf(typeof(RemoteRecord))
        from flag in property.PropertyType.GetProperties()
        where (bool)flag.GetValue(property.GetValue(null))!
        select $"{property.PropertyType.Name}.{flag.Name}";

    [Fact]
    public void FiveSwitchesAreShippedOnAndAnOverlayChangesOnlyWhatItNames()
    {
        using var game = TestGame.Start(save => save.WithSwitch("BalancingConfig", field: "Diff3"));

        // Diff3 comes from the overlay and the other five from the defaults. The list has to stay
        // sorted, as it is compared with sorted names.
        string[] expected =
        [
            "BalancingConfig.Diff3", "DiscountOffers.IsEnabled", "EnemyRedesignConfig.IsEnabled", "LeagueConfig.IsEnabled",
            "RotateCubesConfig.IsEnabled", "UMFConfig.IsEnabled",
        ];
        Assert.Equal(expected, SwitchesOn.Order());
    }

    [Theory]
    [InlineData(true, 16)]
    [InlineData(false, 0)]
    public void EverySwitchWorksBothWays(bool on, int expected)
    {
        using var game = TestGame.Launch(save =>
        {
            foreach (var record in RemoteConfigsLoader.RecordTypes)
            {
                foreach (var flag in record.GetProperties()) save.WithSwitch(record.Name, on, flag.Name);
            }
        });
        game.WaitUntil(() => Stage.SceneName == MainScene.Scene.Name);

        // The 16 is the number of flags over all records, so adding or removing one means changing
        // it.
        Assert.Equal(expected, SwitchesOn.Count());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRotateButtonFollowsItsSwitch(bool on)
    {
        using var game = TestGame.Start(save => save.AtLevel(5).WithSwitch("RotateCubesConfig", on));
        game.StartBattle();

        Assert.Equal(on, game.CanPress("RotateButton"));
    }

    [Theory]
    [InlineData(null, 85)]
    [InlineData("Diff1", 95)]
    [InlineData("Diff2", 103)]
    [InlineData("Diff3", 98)]
    public void EachBalancingStepToughensTheEnemiesOnItsOwn(string? step, int lifePerLevel)
    {
        using var game = TestGame.Start(save =>
        {
            save.AtLevel(1);
            if (step is not null) save.WithSwitch("BalancingConfig", field: step);
        });

        // Against the 85 without a step, Diff1 adds 10, Diff2 18 and Diff3 13. Each row turns on
        // one step only, so none builds on another.
        Assert.Equal(lifePerLevel, EnemyCubeMgr.Instance.HPIncreasePerLevel);
    }

    [Fact]
    public void ASecondLoaderGivesWayToTheFirst()
    {
        using var game = TestGame.Start();
        var first = RemoteConfigsLoader.Instance;
        new Node("Second").Add<RemoteConfigsLoader>();
        // The duplicate is only required to be gone after a step, not at the moment it is added.
        game.Step();

        Assert.Same(first, Assert.Single(Stage.FindAll<RemoteConfigsLoader>()));
    }
}
