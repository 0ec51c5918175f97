/*
 * Overwrites the ladder's limits and the climb's timing in its first frame, through the same
 * objects that the leaderboard's view reads later.
 */
namespace Drovik.Meta;

/// <summary>Gives the leaderboard this game's ladder and pace.</summary>
public sealed class LeaderboardModifier(LeaderboardAnimationData animationData, LeaderboardRankData rankData) : Component
{
    protected override void FirstFrame()
    {
        (rankData.playerStartRank, rankData.maxScore) = (48_676, 50_000);
        (rankData.minRankStep, rankData.maxRankStep) = (5, 3_000);
        (animationData.duration, animationData.waitingTime) = (1.2f, 0.75f);
    }
}
