using static CrateMarch.RewardType;

namespace CrateMarch;

// The special cubes that the unlock bundles promise, and that the next draws deliver.
public static partial class RewardManager
{
    /// <summary>The order in which owed cubes are paid.</summary>
    public static readonly IReadOnlyList<RewardType> ForcedAvailableTypes =
        [CUBE_FIRE, CUBE_ELECTRIC, CUBE_DRILL, CUBE_LASERHORIZONTAL, CUBE_INSTAKILL];

    /// <summary>How many cubes of each kind are still owed.</summary>
    public static DynamicIntProperty<RewardType> ForcedCubeAmounts { get; } = new("ForcedCubeAmounts", 0, StoredLimits.Items);

    /// <summary>Turns the first cubes into owed ones, at the level that was drawn. No counter changes yet.</summary>
    private static List<RewardItem> WithOwedCubes(List<RewardItem> cubes)
    {
        var owed = ForcedAvailableTypes.SelectMany(kind => Enumerable.Repeat(kind, Math.Max(ForcedCubeAmounts[kind], 0)));
        foreach (var (index, kind) in owed.Take(cubes.Count).Index())
        {
            cubes[index] = new RewardItem(kind, cubes[index].rewardCount) { IsOwed = true };
        }
        return cubes;
    }

    private static void SettleOwedCube(RewardType kind) => ForcedCubeAmounts[kind] = Math.Max(ForcedCubeAmounts[kind] - 1, 0);
}
