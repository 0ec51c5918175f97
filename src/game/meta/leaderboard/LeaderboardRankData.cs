namespace Drovik.Meta;

/// <summary>The two colours of one row.</summary>
public readonly record struct LeaderboardBackgroundColors(Color backgroundColor, Color rankBackgroundColor);

/// <summary>The colours of some ranks, for an opponent's row and for the player's.</summary>
public sealed record LeaderboardRankColorData(
    IReadOnlyList<RankRange> rankRanges, Color backgroundColor, Color rankBackgroundColor, Color playerBackgroundColor,
    Color playerRankBackgroundColor)
{
    public bool IsRankInRange(int rank) => rankRanges.Any(range => range.Holds(rank));
}

/// <summary>The imaginary ladder. <see cref="LeaderboardModifier"/> sets its numbers.</summary>
public sealed class LeaderboardRankData
{
    /// <summary>The bottom of the ladder, where a new player starts.</summary>
    public int playerStartRank { get; set; }

    public int minRankStep { get; set; }
    public int maxRankStep { get; set; }

    /// <summary>The total score that belongs to rank 1.</summary>
    public int maxScore { get; set; }

    public IReadOnlyList<LeaderboardRankColorData> colorDatas { get; init; } = [];

    /// <summary>Clear, for a rank that has no colours.</summary>
    public LeaderboardBackgroundColors GetBackgroundColorsByRank(int rank, bool player) =>
        colorDatas.FirstOrDefault(colors => colors.IsRankInRange(rank)) switch
        {
            null => default,
            var colors when player => new(colors.playerBackgroundColor, colors.playerRankBackgroundColor),
            var colors => new(colors.backgroundColor, colors.rankBackgroundColor),
        };

    /// <summary>How far a show climbs: the distance to the score's own rank, even for a player who is already above it.</summary>
    public int GetRankEarned(int rank, int score)
    {
        int target = (int)MathF.Round(Maths.Lerp(playerStartRank, 1, (float)score / maxScore));
        return Math.Min(Math.Clamp(Math.Abs(rank - target), minRankStep, maxRankStep), rank - 1);
    }
}
