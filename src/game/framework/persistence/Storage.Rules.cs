/*
 * Puts the game's rules on top of the stored values: balances that announce their changes, level
 * gates, key checks and time marks. Nothing is cached, so each question reads the store again.
 * Setting a balance runs in a fixed order: a gain is reported to the quests, the value is written,
 * then the currency's signal is raised.
 */
namespace CrateMarch;

public static partial class Storage
{
    public const int Meta_LeaderboardRequiredLevel = 5;
    public const int Meta_ExperienceFeatureRequiredLevel = 7;
    public const int Meta_ShopRequiredLevel = 9;
    public const int Meta_BackpackRequiredLevel = 16;

    public static Signal OnCurrencyMainChanged { get; } = new();
    public static Signal OnCurrencyGemChanged { get; } = new();

    /// <summary>Coins. There is no lower bound: check the balance before subtracting.</summary>
    public static long CurrencyMain
    {
        get => _CurrencyMain.Value;
        set
        {
            // Has to come before the write, while CurrencyMain still reads the old balance;
            // afterwards both amounts would be equal and no gain would be seen.
            ReportRise(QuestManager.QuestType.CollectGold, CurrencyMain, value);
            _CurrencyMain.Value = value;
            OnCurrencyMainChanged.Raise();
        }
    }

    public static long CurrencyGem
    {
        get => _CurrencyGem.Value;
        set
        {
            ReportRise(QuestManager.QuestType.CollectGems, CurrencyGem, value);
            _CurrencyGem.Value = value;
            OnCurrencyGemChanged.Raise();
        }
    }

    public static bool Meta_MeetsExperienceFeatureLevelRequirements => LevelTotal.Value >= Meta_ExperienceFeatureRequiredLevel;
    public static bool Meta_MeetsShopLevelRequirements => LevelTotal.Value >= Meta_ShopRequiredLevel;
    public static bool Meta_MeetsBackpackRequirements => LevelTotal.Value >= Meta_BackpackRequiredLevel;
    /// <summary>
    /// Holds at exactly one value of the level counter, unlike the gates above, which stay open
    /// once reached.
    /// </summary>
    public static bool IsTutorialFirst => LevelTotal.Value == GMgr.MetaDelayedUnlockLevel;
    public static bool IsTutorialSecond => LevelTotal.Value == GMgr.MetaDelayedUnlockLevel + 1;
    public static bool HasSpecialKeys => Meta_SpecialChestKeys.Value > 0;
    public static bool HasEpicKeys => Meta_EpicChestKeys.Value > 0;

    public static bool HasGems(long gems) => CurrencyGem >= gems;

    public static void UpdateAppCameBackTime() => PreviousAppCameBackTime.MoveOnTo(OstrelTimeManager.TimeNow);

    /// <summary>
    /// Written through Value, so it raises OnValueChanged and may move back, neither of which
    /// MoveOnTo does.
    /// </summary>
    public static void UpdatePreviousRankingCalculationTime() => PreviousRankingCalculationTime.Value = OstrelTimeManager.TimeNow;

    private static void ReportRise(QuestManager.QuestType quest, long from, long to)
    {
        // Spending reports nothing. The difference is taken in Int128, where two longs can't
        // overflow, and capped to int: a rise of 3,000,000,000 counts as 2,147,483,647.
        if (to > from) QuestManager.IncrementQuest(quest, int.CreateSaturating((Int128)to - from));
    }
}
