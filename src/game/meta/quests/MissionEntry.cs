/*
 * Binds one row to a quest and redraws it whenever that quest raises its signal. Initialize may be
 * called again with another quest, which is how the dialog reuses rows. A claim marks the quest
 * first and then hands over to the dialog, which pays the reward and updates the slider and
 * chests.
 */
namespace CrateMarch;

/// <summary>One quest's row in the quest dialog: in progress, ready to claim, or claimed.</summary>
public sealed partial class MissionEntry(MissionDialog questsDialog) : Component
{
    public QuestManager.Quest quest { get; private set; } = null!;

    public static Sprite? GetSprite(AnimationRewardType rewardType) => rewardType switch
    {
        AnimationRewardType.Coins => Const.Sprites.multipleCoinSprite,
        AnimationRewardType.Gems => Const.Sprites.multipleGemSprite,
        _ => LevelCompleteCoinsAnimation.GetSprite(rewardType),
    };

    public void Initialize(QuestManager.Quest q)
    {
        // The quest is null on the first call. On later ones the old listener has to go, or the
        // row would keep redrawing for a quest it no longer shows.
        quest?.OnQuestValuesChanged.Unlisten(UpdateUI);
        quest = q;
        quest.OnQuestValuesChanged.Listen(this, UpdateUI);
        (Node.Name, Icon.Sprite, NewMark.Active) = ($"{quest.questType}", IconOf(quest.questType), false);
        UpdateUI();
    }

    public void UpdateUI()
    {
        // The cast keeps the fraction: 3 of 5 gives 0.6, where whole-number division would give 0.
        int collected = quest.CollectedAmount.Value, required = quest.RequiredAmount.Value;
        (Slider.Value, Slider.Label.Text) = ((float)collected / required, $"{collected} / {required}");
        UpdateReward($"{quest.RewardAmount.Value}");
        UpdateDescText(quest.Description.Value);

        // The three conditions exclude each other and cover every case, so exactly one plate
        // shows.
        InProgressWrapper.Node.Active = !quest.Completed.Value;
        ReadyToClaimWrapper.Node.Active = quest.IsReadyToClaim;
        AlreadyClaimedWrapper.Node.Active = quest.Completed.Value && quest.RewardClaimed.Value;
    }

    public void UpdateReward(string text)
    {
        foreach (var look in Looks) (look.Reward.Text, look.Reward.Icon.Sprite) = (text, GetSprite(quest.rewardType));
    }

    public void UpdateDescText(string text)
    {
        foreach (var look in Looks) look.DescriptionText.Text = text;
    }

    public void ClaimRewardClicked()
    {
        if (!quest.IsReadyToClaim) return;
        // Set before the dialog is told, so that a second click stops at the check above and the
        // finished share includes this quest. Staying active keeps the row in the day's set.
        quest.RewardClaimed.Value = quest.IsActive.Value = true;
        UpdateUI();
        questsDialog.OnQuestRewardClaimed(this);
        AudioManager.Play(FxType.SHOP_WIN);
        StartRoutine(VibrationMgr.VibrateContinously(VibrationType.MediumImpact, count: 6, delay: 0.2f, initialDelay: 0));
    }
}
