/*
 * Draws the state in which a game starts. WithRandomMachine picks screen, seed and switches;
 * WithRandomProgress picks a level and what a player there may own, and leaves the cubes to
 * WithRandomArmy. All draws come from one dice in a fixed order, so adding or moving one changes
 * what the later ones give for the same seed.
 */
namespace CrateMarch.Driver;

/// <summary>A player somewhere on the road, on some machine and under some switches.</summary>
internal static class RandomSetup
{
    public static TestSetup WithRandomMachine(this TestSetup setup, Dice dice)
    {
        var (width, height) = dice.OneOf((1080, 1920), (1080, 1920), (1080, 2400), (1536, 2048));
        setup.WithScreen(width, height).WithSeed(dice.Range(0, int.MaxValue)).WithOptions(new(Dev: dice.OneIn(10)));
        foreach (string extra in (string[])["interstitials", "banner", "crossPromotion"]) setup.WithPublisher(extra, dice.OneIn(3));
        setup.WithPublisher("debugPanel", dice.OneIn(10)).WithPublisher("purchasesEnabled", !dice.OneIn(10));

        // The rest stay as they are shipped.
        int odds = dice.OneOf(1, 3, 8);
        // Odds of 1 touch every switch, odds of 8 about one in eight; a touched switch is then set
        // on or off evenly.
        foreach (var record in RemoteConfigsLoader.RecordTypes)
        {
            foreach (var field in record.GetProperties().Where(_ => dice.OneIn(odds)))
            {
                setup.WithSwitch(record.Name, dice.OneIn(2), field.Name);
            }
        }
        return setup;
    }

    public static TestSetup WithRandomProgress(this TestSetup setup, Dice dice)
    {
        if (dice.OneIn(8)) return setup;
        // Low levels come up most, since each bound allows them; only the bound of 300 gives
        // levels from 70 up.
        int level = dice.Range(1, dice.OneOf(10, 20, 20, 50, 70, 300));
        setup.AtLevel(level).WithCoins(dice.Range(0, dice.OneOf(50, 2000, 100_000))).With("IncrementalPower_1", dice.Range(0, 9));
        if (dice.OneIn(2)) setup.WithFeaturesDue();
        if (level <= GMgr.MetaDelayedUnlockLevel) setup.With("MenuFirstTutorialEnabled", true).With("MenuFirstTutorialState", 0);
        if (level <= MenuSlots.GetSlotUnlockLevel(0)) setup.With("MenuSpecialCubesTutorialEnabled", true);
        // Up to the unlock level the player gets no gems, keys, league or army.
        if (level <= GMgr.MetaDelayedUnlockLevel) return setup;

        setup.WithGems(dice.Range(0, dice.OneOf(100, 1000, 10_000))).WithKeys(dice.Range(0, 3), dice.OneOf(0, 0, 1, 12))
            .WithExperience(dice.Range(1, level))
            .InLeague(dice.Range(0, 3), dice.Range(0, dice.OneOf(100, 20_000)));
        if (dice.OneIn(2)) setup.WithStreakDayDue(dice.Range(1, 8)).WithQuestsDue();
        return setup.WithRandomArmy(dice, level);
    }

    private static TestSetup WithRandomArmy(this TestSetup setup, Dice dice, int level)
    {
        // At level 20 the bound is 25 or 65.
        int power = dice.Range(1, 5 + level * dice.OneOf(1, 3));
        // Counts on the special kinds following Fire without a gap in the enum.
        MenuCubeType AnySpecial() => MenuCubeType.Fire + dice.Range(0, 5);

        setup.WithEquipment(power);
        if (dice.OneIn(6)) setup.WithFullBoard(backpack: level >= Storage.Meta_BackpackRequiredLevel);
        if (level <= MenuSlots.GetSlotUnlockLevel(0)) return setup;

        for (int i = dice.Range(0, 12); i > 0; i--)
        {
            var kind = dice.OneIn(3) ? AnySpecial() : MenuCubeType.Normal;
            // The floor matters for weak armies: power 1 less 2 would give -1, and becomes 1.
            setup.WithMenuCube(dice.Range(0, 15), Math.Max(1, power - dice.Range(0, 3)), kind);
        }
        // A slot that unlocks at exactly this level is left out, and one in four of the others
        // stays empty. The query runs only when it is spread below, after the draw for the first
        // argument.
        var lane = MenuSlots.SpecialSlotUnlockLevels.Where(unlock => unlock < level && !dice.OneIn(4)).Select(_ => AnySpecial());
        return setup.WithSpecialCubes(dice.Range(1, 9), [.. lane]);
    }
}
