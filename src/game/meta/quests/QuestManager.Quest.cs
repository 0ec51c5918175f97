/*
 * Keeps one kind of quest in stored properties whose keys contain the kind's name, so each kind
 * has a single record that every new draw overwrites. GenerateNewValues fills it, progress and
 * claims change it later, and rows redraw on OnQuestValuesChanged.
 */
namespace CrateMarch;

public sealed partial class QuestManager
{
    /// <summary>The stored goal, progress and reward of one kind of quest.</summary>
    public sealed class Quest(QuestType type)
    {
        private readonly IntProperty storedRewardType =
            new($"quest_{type}_reward_type", (int)AnimationRewardType.Coins, StoredLimits.Items);

        /// <summary>
        /// Raised after a draw or after progress. Setting RewardClaimed does not raise it, so the
        /// row that claims redraws itself.
        /// </summary>
        public Signal OnQuestValuesChanged { get; } = new();

        public QuestType questType { get; } = type;

        /// <summary>A stored kind that no quest pays reads as coins.</summary>
        public AnimationRewardType rewardType
        {
            get => (AnimationRewardType)storedRewardType.Value switch
            {
                var kind and (AnimationRewardType.Gems or AnimationRewardType.NormalKeys) => kind,
                _ => AnimationRewardType.Coins,
            };
            set => storedRewardType.Value = (int)value;
        }

        public IntProperty CollectedAmount { get; } = new($"quest_{type}_collected_amount", 0, StoredLimits.Items);
        /// <summary>
        /// The default of 1 keeps the row's progress division away from zero before anything is
        /// stored.
        /// </summary>
        public IntProperty RequiredAmount { get; } = new($"quest_{type}_required_amount", 1, StoredLimits.Items);
        public BoolProperty Completed { get; } = new($"quest_{type}_completed", false);

        /// <summary>It belongs to today's set, claimed or not.</summary>
        public BoolProperty IsActive { get; } = new($"quest_active_{type}", false);

        public BoolProperty RewardClaimed { get; } = new($"quest_{type}_reward_claimed", false);
        public IntProperty RewardAmount { get; } = new($"quest_{type}_reward_amount", 1, StoredLimits.Items);
        public StringProperty Description { get; } = new($"quest_{type}_description", "");

        public bool IsReadyToClaim => Completed.Value && !RewardClaimed.Value;

        /// <summary>
        /// The order matters: the description quotes the goal just stored, and the amount depends
        /// on the reward's kind. The signal comes last, so that listeners never see a mix of the
        /// old and the new quest.
        /// </summary>
        public void GenerateNewValues()
        {
            CollectedAmount.Value = 0;
            RequiredAmount.Value = GetQuestRequiredAmount(questType);
            (Completed.Value, IsActive.Value, RewardClaimed.Value) = (false, true, false);
            Description.Value = Describe(questType, RequiredAmount.Value);
            rewardType = GenerateRewardType();
            RewardAmount.Value = GetRewardAmount(rewardType);
            OnQuestValuesChanged.Raise();
        }
    }
}
