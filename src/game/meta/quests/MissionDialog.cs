/*
 * Runs the quest dialog: it binds a row to each running quest, shows the share of claimed quests
 * on a slider and pays out rewards and chests. A row's claim comes in through
 * OnQuestRewardClaimed, which pays it, moves the slider and lets chests become ready. The slider's
 * value is the shared state from which every chest's state is worked out, so UpdateRewardSlider
 * has to run before UpdateChestStates. A new draw arrives through a signal and takes the same path
 * with an entrance animation.
 */
namespace CrateMarch;

/// <summary>Today's quests, and the three chests that open as their rewards are claimed.</summary>
public sealed partial class MissionDialog : BaseDialog
{
    /// <summary>
    /// Rows are kept and bound again when a new set is drawn. Their order is that of
    /// GetRunningQuests.
    /// </summary>
    private readonly List<MissionEntry> entries = [];

    public required Node entriesParent { get; init; }
    public required ProgressBar Slider { get; init; }
    public required Label SliderText { get; init; }
    public required IReadOnlyList<DailyQuestSliderReward> ChestRewards { get; init; }
    public required Label RefreshTimerText { get; init; }
    public required BalancePanel coinsPanel { get; init; }
    public required BalancePanel gemsPanel { get; init; }
    public required LevelCompleteCoinsAnimation coinsAnimation { get; init; }

    private static DailyItemProperty Refresh => OstrelTimeManager.Instance.DailyItem_RefreshQuests;

    /// <summary>Shows the dialog, behind any that is open.</summary>
    public static MissionDialog Open()
    {
        var dialog = DialogMgr.CreateAndWait<MissionDialog>();
        dialog.Initialize();
        dialog.Show();
        return dialog;
    }

    public void Initialize()
    {
        BindEntries();
        UpdateRewardSlider();
        UpdateChestStates();
        Refresh.OnVisualTimeChange.Listen(this, RefreshTimer);
        // The listener only hears later changes, so the first text is set by hand.
        RefreshTimer();
        QuestManager.NewQuestsDrawn.Listen(this, OnNewQuestsDrawn);
    }

    public void RefreshTimer() => RefreshTimerText.Text = $"New quests in: {Refresh.TimerString}";

    public void UpdateRewardSlider()
    {
        // Whole percent, counted from claimed quests: two of four give 50, so the slider stands at
        // 0.5 and the first chest, at 0.3, is ready.
        int percent = QuestManager.Instance.GetFinishedPercentage();
        (Slider.Value, SliderText.Text) = (percent / 100f, $"{percent}%");
    }

    public void UpdateChestStates()
    {
        foreach (var chest in ChestRewards) chest.SetState(chest.Milestone.StateAt(Slider.Value));
    }

    public void ClaimRewardChest(int chestIndex)
    {
        var milestone = ChestRewards[chestIndex].Milestone;
        // The button alone is no guard. This check also turns away a second click, because Claimed
        // is set by the first.
        if (milestone.StateAt(Slider.Value) != MilestoneState.ReadyToClaim) return;
        // With no free cell the chest stays unclaimed and can be opened later, unlike
        // RewardManager.OpenChest, which would give keys instead.
        if (!MenuSlots.Instance.HasAvailableSlots(1))
        {
            ShopManager.PrintBackpackFull();
            return;
        }

        RewardManager.OpenChests(milestone.Chest, 1);
        AudioManager.Play(FxType.SHOP_WIN);
        milestone.Claimed.Value = true;
        UpdateChestStates();
    }

    /// <summary>Pays the reward that a row has just given up.</summary>
    public void OnQuestRewardClaimed(MissionEntry entry)
    {
        // The icons fly from the row that was claimed. Its RewardClaimed is already set by then,
        // so the slider update below counts it.
        coinsAnimation.Position = entry.Position;
        Pay(entry.quest.rewardType, entry.quest.RewardAmount.Value);
        UpdateRewardSlider();
        UpdateChestStates();
        UIMgr.Instance.RefreshQuestsButton();
    }

    /// <summary>The entrance of a set that was drawn while the dialog is open.</summary>
    public void ShowNewQuestsAnimation()
    {
        // Binding comes first because it also clears each row's NEW mark, which the loop then
        // turns on.
        BindEntries();
        var sequence = new Sequence(this);
        foreach (var (i, entry) in entries.Index())
        {
            (entry.Node.Scale, entry.NewMark.Active) = (0, true);
            // Rows start 0.4 apart and grow for 0.5, so neighbours overlap slightly: the fourth
            // starts at 1.2 and ends at 1.7.
            sequence.At(i * 0.4f, entry.Node.TweenScale(1, 0.5f).Ease(Easing.OutBack)).At(i * 0.4f, () =>
            {
                AudioManager.Play(FxType.QUEST_NEW);
                VibrationMgr.Vibrate(VibrationType.MediumImpact);
            });
        }
    }

    public void ContinueClicked() => Hide();

    /// <summary>The day's new set came in while the dialog is open: its rows, and the claims that it has cleared.</summary>
    private void OnNewQuestsDrawn()
    {
        ShowNewQuestsAnimation();
        UpdateRewardSlider();
        UpdateChestStates();
    }

    protected override float AnimationInTime() => 0.4f;

    private void BindEntries()
    {
        foreach (var (i, quest) in QuestManager.Instance.GetRunningQuests().Index())
        {
            // The index rises by one, so at most one row is missing at each step and the list
            // grows just as far as needed.
            if (i == entries.Count) entries.Add(MissionEntry.Build(entriesParent, this));
            entries[i].Initialize(quest);
        }
    }

    /// <summary>
    /// The panels get the old and new balance before storage changes: 300 coins and a reward of 250
    /// play from 300 to 550. Adding to storage first would make them start and end too high.
    /// </summary>
    private void Pay(AnimationRewardType kind, int amount)
    {
        void Fly(Node target, int icons) => coinsAnimation.Animate(target, kind, icons, radius: 400, fast: true);

        switch (kind)
        {
            case AnimationRewardType.Coins:
                Fly(UIMgr.Instance.coinsAnimationTarget, 45);
                coinsPanel.Play(Storage.CurrencyMain, Storage.CurrencyMain + amount);
                Storage.CurrencyMain += amount;
                break;
            case AnimationRewardType.Gems:
                Fly(UIMgr.Instance.gemsAnimationTarget, 35);
                gemsPanel.Play(Storage.CurrencyGem, Storage.CurrencyGem + amount);
                Storage.CurrencyGem += amount;
                break;
            case AnimationRewardType.NormalKeys:
                // Keys have no panel here. They fly to the coins' target, one icon per key.
                Fly(UIMgr.Instance.coinsAnimationTarget, amount);
                Storage.Meta_SpecialChestKeys.Value += amount;
                break;
        }
    }
}
