/*
 * Keeps the claim state of one level's row and has its reward paid. Initialize derives the state
 * from the stored player level and claim flag, then draws the row. A press derives it afresh
 * before it claims, refuses or offers a video. ClaimReward pays through expDialog, which must
 * therefore be set before the first press.
 */
namespace CrateMarch;

public enum ExpRewardState { Inactive, Active, Claimed }

/// <summary>One level's row of the reward road.</summary>
public sealed partial class PlayerExpRewardEntry : Component
{
    public static readonly DynamicBoolProperty<int> ExpRewardClaimed = new("exp_reward_claimed", false);

    public PlayerExpRewardsDialog expDialog { get; set; } = null!;
    public ExpRewardItem expRewardItem { get; private set; } = null!;
    public int rewardLevel { get; private set; }
    public ExpRewardState state { get; private set; }

    /// <summary>A video would reach this level at once.</summary>
    public bool IsRVAd { get; private set; }

    /// <summary>
    /// Even levels from 4 on: 4, 6, 8.
    /// </summary>
    public static bool isRVLevel(int level) => level > 3 && level % 2 == 0;

    public void Initialize(ExpRewardItem item, int level)
    {
        (expRewardItem, rewardLevel) = (item, level);
        (Node.Name, levelText.Text) = ($"Reward{level}", $"{level}");
        // The state comes first, since UpdateState works out IsRVAd from it and draws the row from
        // both.
        SetRewardState();
        UpdateState();
        SetReward();
    }

    public void SetRewardState() => state = Storage.PlayerLevel.Value < rewardLevel ? ExpRewardState.Inactive
        : ExpRewardClaimed[rewardLevel] ? ExpRewardState.Claimed : ExpRewardState.Active;

    public void UpdateState()
    {
        // Only the very next level can qualify: at player level 5 that is row 6, while at level 6
        // there is none, as 7 is odd.
        IsRVAd = state == ExpRewardState.Inactive && isRVLevel(rewardLevel) && rewardLevel == Storage.PlayerLevel.Value + 1;
        ShowState();
    }

    /// <summary>The row's level until it is claimed, and then -1.</summary>
    public int IsEarliestRewardToClaim() => state == ExpRewardState.Claimed ? -1 : rewardLevel;

    public void OnRewardButtonClicked()
    {
        // Another road may have claimed this row, or reached its level, since this one was drawn.
        SetRewardState();
        UpdateState();
        if (state == ExpRewardState.Active) ClaimReward();
        else if (state == ExpRewardState.Claimed) Refuse("This reward is already claimed!");
        else if (!IsRVAd || Simulation.IsRunning) Refuse("Your level is too low!");
        else RewardedVideo.Offer("exp_next_reward", OnVideoWatched);
    }

    public void ClaimReward()
    {
        expDialog.OnRewardClicked(rewardLevel);
        ExpRewardClaimed[rewardLevel] = true;
        state = ExpRewardState.Claimed;
        UpdateState();
        VibrationMgr.Vibrate(VibrationType.Success);
    }

    private static void Refuse(string reason)
    {
        VibrationMgr.Vibrate(VibrationType.LightImpact);
        ScreenTextAnimation.Animate(reason);
    }

    private void OnVideoWatched()
    {
        // Raising the player's level is what makes this row reached, and it also sets the
        // collected experience back to 0.
        ExperienceMgr.Instance.LevelUp();
        // Must follow LevelUp, which turns the menu button golden; the other way round it would
        // stay so.
        ExperienceMgr.Instance.ResetButton();
        ClaimReward();
    }
}
