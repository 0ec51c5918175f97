using static CrateMarch.ExpRewardTables;

namespace CrateMarch;

/// <summary>The reward road: a row for each experience level of the player's block of fifty, the highest at the top.</summary>
public sealed partial class PlayerExpRewardsDialog : BaseDialog
{
    private readonly ExpRewardTables tables = Load();

    public required LevelCompleteCoinsAnimation coinsAnimation { get; init; }
    public required BalancePanel coinsPanel { get; init; }
    public required BalancePanel gemsPanel { get; init; }
    public required Label levelText { get; init; }
    public required ProgressBar levelBar { get; init; }
    public required ScrollView scrollRect { get; init; }

    /// <summary>From top to bottom.</summary>
    public required IReadOnlyList<PlayerExpRewardEntry> expRewardEntry { get; init; }

    /// <summary>The place in the block, from 1, of the lowest row that is not claimed; the top one's if all are.</summary>
    public int itemToClaimIndex { get; private set; }

    /// <summary>How many whole blocks lie below the one shown.</summary>
    public int FullCompletions { get; private set; }

    public void Initialize()
    {
        FullCompletions = (Storage.PlayerLevel.Value - 1) / BlockSize;
        var rewards = GetRewardsList();
        itemToClaimIndex = BlockSize;
        foreach (var (row, entry) in expRewardEntry.Index())
        {
            int place = BlockSize - row;
            entry.expDialog = this;
            entry.Initialize(rewards[place - 1], place + BlockSize * FullCompletions);
            if (entry.IsEarliestRewardToClaim() != -1) itemToClaimIndex = place;
        }
        ShowLevel();
    }

    public IReadOnlyList<ExpRewardItem> GetRewardsList() => Storage.PlayerLevel.Value <= BlockSize ? tables.First : tables.Later;

    /// <summary>Scrolls until a row is the second from the top, or as far as the column goes.</summary>
    public void FocusOnEntry(int pairIndex)
    {
        float offset = scrollRect.Content.Height - (PlayerExpRewardEntry.Height + RowSpacing) * (pairIndex + 1);
        scrollRect.TweenScroll(Maths.Clamp01(1 - offset / scrollRect.Range), 0.75f);
    }

    /// <summary>Pays the reward of a level.</summary>
    public void OnRewardClicked(int rewardIndex)
    {
        coinsPanel.Show(Storage.CurrencyMain);
        gemsPanel.Show(Storage.CurrencyGem);
        AudioManager.Play(FxType.REWARD_POP);
        ShowLevel();
        var (kind, count) = GetRewardsList()[(rewardIndex - 1) % BlockSize];
        if (kind is ExpRewardType.coin or ExpRewardType.gem) AddBalance(gemsAnimation: kind == ExpRewardType.gem, count);
        else RewardManager.OpenChest(kind == ExpRewardType.epic_chest ? ChestType.EPIC_CHEST : ChestType.NORMAL_CHEST, count);
    }

    public void AddBalance(bool gemsAnimation, long amount)
    {
        long start = gemsAnimation ? Storage.CurrencyGem : Storage.CurrencyMain;
        if (gemsAnimation) Storage.CurrencyGem += amount;
        else Storage.CurrencyMain += amount;
        if (Simulation.IsRunning) return;

        var hud = UIMgr.Instance;
        if (gemsAnimation) coinsAnimation.Animate(hud.gemsAnimationTarget, AnimationRewardType.Gems, 20, radius: 400, fast: true);
        else coinsAnimation.Animate(hud.coinsAnimationTarget, AnimationRewardType.Coins, 50, radius: 400, fast: true);

        var (paid, other) = gemsAnimation ? (gemsPanel, coinsPanel) : (coinsPanel, gemsPanel);
        paid.Play(start, start + amount);
        other.Appear();
    }

    /// <summary>The balancing bot's visit: it presses every row, and leaves.</summary>
    public void SimulationClickAllAndHide()
    {
        if (Storage.Meta_MeetsExperienceFeatureLevelRequirements)
        {
            foreach (var entry in expRewardEntry) entry.OnRewardButtonClicked();
        }
        Hide();
    }

    public void OnBackButtonClicked() => Hide();

    /// <summary>The scroll starts here, since the dialog may still be waiting in the queue when it is initialised.</summary>
    protected override void FirstFrame()
    {
        if (!Simulation.IsRunning) After(0.1f, () => FocusOnEntry(itemToClaimIndex));
    }

    private void ShowLevel()
    {
        int collected = ExperienceMgr.expAmountToNextLevel.Value, need = ExperienceMgr.Instance.Need;
        levelText.Text = $"{Storage.PlayerLevel.Value}";
        (levelBar.Value, levelBar.Label.Text) = ((float)collected / need, $"{collected}/{need}");
    }
}
