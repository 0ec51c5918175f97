using static CrateMarch.UICoinsAnimation;

namespace CrateMarch;

// The win is booked before the screen opens, and a loss may be taken back until it is answered. So the screen's pay waits in
// the save from the moment that the win is booked or the screen opens: its claim takes it, a revive drops it, and after a game
// closed meanwhile the next start pays it at the base rate.
public sealed partial class LevelCompletedDialog
{
    /// <summary>What the level that has ended would pay without a video, until its screen pays it.</summary>
    private static readonly DynamicIntProperty<AnimationType> HeldPay = new("parked_grant_level_", 0, StoredLimits.Items);

    /// <summary>The leaderboard points of a win, which the climb adds to the score.</summary>
    private static readonly IntProperty HeldScore = new("parked_grant_level_score", 0, StoredLimits.Items);

    private static readonly AnimationType[] HeldKinds =
        [AnimationType.coins, AnimationType.gems, AnimationType.experience, AnimationType.trophies];

    /// <summary>What an ended level holds of a kind, from the booking of its win or the opening of its screen.</summary>
    public static int Held(AnimationType kind) => HeldPay[kind];

    /// <summary>At the start, parks what a screen of the last run still holds, to be paid as every parked grant is.</summary>
    public static void ReleaseHeldPay()
    {
        GMgr.Instance.coinsAnimationCount += Take(AnimationType.coins);
        GMgr.Instance.gemsAnimationCount += Take(AnimationType.gems);
        ParkExperienceAndTrophies();
        Storage.TotalScore.Value += TakeScore();
    }

    /// <summary>
    /// Holds what the screen of a level that has ended pays, with the amounts that it is opened with. A win holds it as it is
    /// booked, since an offer and an advert may come before its screen; the screen and a copy of it hold the same again.
    /// </summary>
    public static void HoldPay(bool won, long coins, long gems)
    {
        var earned = Earnings(won, coins, gems);
        HeldPay[AnimationType.coins] = int.CreateSaturating(earned.Coins);
        HeldPay[AnimationType.gems] = int.CreateSaturating(earned.Gems);
        HeldPay[AnimationType.experience] =
            Storage.Meta_MeetsExperienceFeatureLevelRequirements ? ExperienceMgr.Instance.CalculateExperienceToGive() : 0;
        HeldPay[AnimationType.trophies] = won && GMgr.NewLeaderboardEnabled ? GMgr.Instance.CubesBrokenThisRound : 0;
        HeldScore.Value = won ? (int)ScoreOf(GMgr.Instance.CubesBrokenThisRound) : 0;
    }

    /// <summary>In single precision, as the climb shows it.</summary>
    private static float ScoreOf(int broken) => ScoreMultiplierCurve.Evaluate(Storage.LevelTotal.Value) * broken;

    /// <summary>The claim pays the coins and gems itself, with their multiplier.</summary>
    private static void TakeHeldPay()
    {
        Take(AnimationType.coins);
        Take(AnimationType.gems);
        ParkExperienceAndTrophies();
    }

    private static void DropHeldPay()
    {
        foreach (var kind in HeldKinds) Take(kind);
        TakeScore();
    }

    /// <summary>The experience of a level takes the place of any that is still parked.</summary>
    private static void ParkExperienceAndTrophies()
    {
        if (Take(AnimationType.experience) is > 0 and int experience) GMgr.Instance.experienceAnimationCount = experience;
        GMgr.Instance.trophiesAnimationCount += Take(AnimationType.trophies);
    }

    private static int Take(AnimationType kind)
    {
        int held = HeldPay[kind];
        if (held != 0) HeldPay[kind] = 0;
        return held;
    }

    /// <summary>The climb takes the score as it adds it.</summary>
    private static int TakeScore()
    {
        int held = HeldScore.Value;
        if (held != 0) HeldScore.Value = 0;
        return held;
    }
}
