/*
 * Reads the streak's rewards from a JSON file on first use and keeps them. ReadWeek checks them,
 * so that users of Week can count on one reward a day and three on the last, each with a currency
 * and a positive amount.
 */
using static CrateMarch.UICoinsAnimation;

namespace CrateMarch;

/// <summary>One reward of a day of the login streak.</summary>
public sealed record DailyRewardItem(AnimationRewardType Type, int Amount)
{
    private const string FileName = "balance/daily-rewards.json";

    /// <summary>The rewards of each day of the streak.</summary>
    public static IReadOnlyList<DailyRewardItem[]> Week => field ??= ReadWeek();

    /// <summary>Null for the chests, which a day cannot pay.</summary>
    public AnimationType? Currency => Type switch
    {
        AnimationRewardType.Coins => AnimationType.coins,
        AnimationRewardType.Gems => AnimationType.gems,
        AnimationRewardType.NormalKeys => AnimationType.normalkeys,
        AnimationRewardType.EpicKeys => AnimationType.epickeys,
        _ => null,
    };

    private static DailyRewardItem[][] ReadWeek()
    {
        var days = Content.Read<DailyRewardItem[][]>(FileName);
        Content.Require(days.Length == GMgr.StreakLength, FileName, "$", "the streak has seven days");
        foreach (var (i, day) in days.Index())
        {
            // Compares references, so only the last array itself counts as the last day, even if
            // another holds equal rewards.
            Content.Require(day.Length == (day == days[^1] ? 3 : 1), FileName, $"[{i}]", "one reward a day, three on the last");
            // The pattern turns down a null entry as well.
            bool pays = day.All(reward => reward is { Currency: not null, Amount: > 0 });
            Content.Require(pays, FileName, $"[{i}]", "a reward is some coins, gems or keys");
        }
        return days;
    }
}
