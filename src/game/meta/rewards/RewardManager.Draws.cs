/*
 * Draws what chests hold, as a list of rewards that grants nothing by itself. Each cube gets a
 * kind from those unlocked at the player's level and a level based on the best cube on the board.
 * WithOwedCubes then replaces the first cubes with promised ones, and shuffling comes after it so
 * that these don't always lead.
 */
using static CrateMarch.RewardType;

namespace CrateMarch;

// What is in a chest.
public static partial class RewardManager
{
    /// <summary>Exactly this many normal chests trade two of their cubes for coins and gems.</summary>
    private const int MixedBatch = 10;

    public static RewardItem GetRandomCubeReward(bool epicChest) => WithOwedCubes([DrawCube(epicChest)])[0];

    public static List<RewardItem> GenerateChestRewards_Normal(int count)
    {
        var cubes = DrawCubes(count, epicChest: false);
        // Ten chests still give ten rewards: two of the ten cubes are dropped, and coins and gems
        // take their places. Owed cubes are put among the remaining eight, so neither prize can
        // displace one.
        var rewards = count == MixedBatch
            ? [.. WithOwedCubes(cubes[2..]), new(COINS, OneOf(50, 125, 250, 500)), new(GEMS, OneOf(15, 30, 45, 60))]
            : WithOwedCubes(cubes);
        MathUtils.Shuffle(rewards);
        return rewards;
    }

    public static List<RewardItem> GenerateChestRewards_Epic(int count)
    {
        var rewards = WithOwedCubes(DrawCubes(count, epicChest: true));
        MathUtils.Shuffle(rewards);
        return rewards;
    }

    public static int GetCoinsRandomAmount() => OneOf(100, 250, 500, 1000);

    public static int GetGemsRandomAmount() => OneOf(30, 60, 90, 120);

    /// <summary>
    /// Ignores what the player has unlocked. The shares are 30, 20, 20, 15 and 15 in 100.
    /// </summary>
    public static RewardType GetRandomCubeType() => Random.Range(0, 100) switch
    {
        < 30 => CUBE_FIRE,
        < 50 => CUBE_ELECTRIC,
        < 70 => CUBE_INSTAKILL,
        < 85 => CUBE_DRILL,
        _ => CUBE_LASERHORIZONTAL,
    };

    private static List<RewardItem> DrawCubes(int count, bool epicChest) =>
        [.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => DrawCube(epicChest))];

    private static RewardItem DrawCube(bool epicChest)
    {
        // A normal chest draws a normal cube 80% of the time; an epic one 15%, or never by this
        // roll while MetaFixesValidated is off.
        bool isNormal = epicChest ? GMgr.MetaFixesValidated && Random.Value < 0.15f : Random.Value < 0.8f;
        var kind = isNormal ? CUBE_NORMAL : OneOf([.. UnlockedKinds()]);
        // At exactly the first unlock level, every cube in an epic chest becomes fire.
        if (epicChest && Storage.LevelTotal.Value == MenuSlots.SpecialSlotUnlockLevels[0])
        {
            kind = CUBE_FIRE;
            Log.Info("Overriding reward to FIRE CUBE, tutorial level");
        }
        // Worked out after the override, so the level fits the final kind. A special cube matches
        // the best of its kind on the board, or is level 1 if there is none.
        return new RewardItem(kind, kind == CUBE_NORMAL ? DrawNormalLevel(epicChest) : Math.Max(HighestLevelOf(kind), 1));
    }

    /// <summary>The first two kinds come with their cell of the special lane, the others one level after it.</summary>
    private static IEnumerable<RewardType> UnlockedKinds()
    {
        int level = Storage.LevelTotal.Value;
        var unlocks = MenuSlots.SpecialSlotUnlockLevels;
        // Something is yielded at any level, so OneOf always has a choice. Before the first unlock
        // it is the normal cube.
        yield return level >= unlocks[0] ? CUBE_FIRE : CUBE_NORMAL;
        if (level >= unlocks[1]) yield return CUBE_ELECTRIC;
        if (level > unlocks[2]) yield return CUBE_INSTAKILL;
        if (level > unlocks[3]) yield return CUBE_DRILL;
        if (level > unlocks[4]) yield return CUBE_LASERHORIZONTAL;
    }

    /// <summary>
    /// The upper bound is left out of the draw. With a best cube of 5, a normal chest gives 4 or 5,
    /// and an epic one 6 to 8 with MetaFixesValidated, else 5 to 7. With none on the board, a
    /// normal chest gives 1.
    /// </summary>
    private static int DrawNormalLevel(bool epicChest)
    {
        int highest = HighestLevelOf(CUBE_NORMAL);
        var (lower, upper) = highest > 0 ? (highest - 1, highest + 1) : (1, 2);
        if (epicChest) (lower, upper) = GMgr.MetaFixesValidated ? (lower + 2, upper + 3) : (lower + 1, upper + 2);
        return Random.Range(Math.Max(lower, 1), Math.Max(upper, 2));
    }

    private static T OneOf<T>(params ReadOnlySpan<T> choices) => choices[Random.Range(0, choices.Length)];
}
