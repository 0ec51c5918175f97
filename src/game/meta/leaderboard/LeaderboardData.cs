using CrateMarch;

namespace Drovik.Meta;

/// <summary>The ranks above <paramref name="Above"/>, up to and including <paramref name="UpTo"/>.</summary>
public readonly record struct RankRange(int Above, int UpTo)
{
    public bool Holds(int rank) => Above < rank && rank <= UpTo;
}

/// <summary>The medal that some ranks wear.</summary>
public sealed record LeaderboardMedalData(IReadOnlyList<RankRange> ranges, Sprite medalSprite)
{
    public bool IsInRange(int rank) => ranges.Any(range => range.Holds(rank));
}

/// <summary>The column of rows that one show builds.</summary>
/// <param name="slotCount">The player's row included.</param>
/// <param name="playerSlotIndex">Where the player's row is, unless there are too few ranks above it.</param>
/// <param name="margin">The gap between two rows.</param>
public sealed record LeaderboardData(
    int slotCount, int playerSlotIndex, float margin, LeaderboardRankData LeaderboardRankData,
    IReadOnlyList<LeaderboardMedalData> leaderboardMedalDatas)
{
    public static LeaderboardData Standard => field ??= new(
        slotCount: 9, playerSlotIndex: 4, margin: 12,
        new LeaderboardRankData
        {
            colorDatas =
            [
                Tier(0, 1, Palette.Coin), Tier(1, 2, Color.Hex(0xC3D0E8)), Tier(2, 3, Color.Hex(0xE8955A)),
                Tier(3, 100, Palette.Gem.Lighter(0.15f)), Tier(100, 5_000, Palette.Epic.Lighter(0.2f)),
                Tier(5_000, int.MaxValue, Color.Hex(0x6FA8FF)),
            ],
        },
        [Medal(1, "gold"), Medal(2, "silver"), Medal(3, "bronze")]);

    public Sprite? GetMedalByRank(int rank) => leaderboardMedalDatas.FirstOrDefault(medal => medal.IsInRange(rank))?.medalSprite;

    private static LeaderboardMedalData Medal(int rank, string metal) =>
        new([new(rank - 1, rank)], Sprite.Load($"icons/medal-{metal}"));

    /// <summary>The player's row is green wherever it stands, until it has earned a medal's colour.</summary>
    private static LeaderboardRankColorData Tier(int above, int upTo, Color color)
    {
        var player = upTo <= 3 ? color : Palette.Go;
        return new([new(above, upTo)], color, color.Darker(0.3f), player, player.Darker(0.3f));
    }
}
