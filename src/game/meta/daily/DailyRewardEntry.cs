namespace CrateMarch;

public enum DailyRewardState { Locked, Claimable, Claimed }

/// <summary>One day of the streak. It has a whole card for each state, and shows one of them.</summary>
public sealed partial class DailyRewardEntry(DailyRewardsDialog dialog, IReadOnlyList<DailyRewardItem> rewards) : Component
{
    public Node DisabledButton { get; private set; } = null!;
    public Node EnabledButton { get; private set; } = null!;
    public Node ClaimedButton { get; private set; } = null!;
    public Label DayText { get; private set; } = null!;

    /// <summary>Those of all three cards, one card after the other; <see cref="Amounts"/> likewise.</summary>
    public List<Image> Icons { get; } = [];
    public List<Label> Amounts { get; } = [];

    public IReadOnlyList<DailyRewardItem> Rewards => rewards;

    public void Initialize(int dayId, DailyRewardState state)
    {
        DayText.Text = $"Day {dayId + 1}";
        UpdateRewardItems();
        SetButtonState(state);
    }

    public void UpdateRewardItems()
    {
        for (int i = 0; i < Icons.Count; i++)
        {
            var reward = rewards[i % rewards.Count];
            (Icons[i].Sprite, Amounts[i].Text) = (LevelCompleteCoinsAnimation.GetSprite(reward.Type), $"{reward.Amount}");
        }
    }

    public void SetButtonState(DailyRewardState state)
    {
        DisabledButton.Active = state == DailyRewardState.Locked;
        EnabledButton.Active = state == DailyRewardState.Claimable;
        ClaimedButton.Active = state == DailyRewardState.Claimed;
    }

    public void ClaimRewardClicked()
    {
        dialog.OnRewardClaimed(this, rewards);
        SetButtonState(DailyRewardState.Claimed);
    }
}
