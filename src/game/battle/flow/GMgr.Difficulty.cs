namespace CrateMarch;

// The two numbers that adapt the battle to the player: the difficulty and the rage meter.
public sealed partial class GMgr
{
    public const float FullRage = 100;

    /// <summary>
    /// The losses in a row past which no rule changes any more, and so the most that are kept. A piece's value of 1 is drawn
    /// again from one loss, and no value is below 2 from two; a rare piece is tried at every draw from 50, where the roll of 0
    /// to 99 is never above twice the count; and from 245 a placed piece fills the rage meter on its own (2 + 245 × 2 × 0.2 is
    /// 100), so that the golden wave comes with every piece. The difficulty does not read the count.
    /// </summary>
    public const int MostLossesInARow = 245;

    /// <summary>Carries over from one battle to the next.</summary>
    public float RageMeter { get; private set; }

    public bool ShouldSpawnGoldenBonusUnits { get; set; }

    public void IncreaseRageMeter(float amount)
    {
        if (IsAfterMeta()) amount += Storage.ConsecutiveLoses.Value * amount * 0.2f;
        RageMeter += amount;
        if (RageMeter >= FullRage)
        {
            ShouldSpawnGoldenBonusUnits = true;
            UIMgr.Instance.RageMeterUI.StartAnimation();
            RageMeter = 0;
        }
        UIMgr.Instance.UpdateRageMeter();
    }

    /// <summary>The golden wave: every cube fires a second time.</summary>
    public IEnumerator<Wait> DelayedSpawningGoldenBonusUnits()
    {
        InputMgr.AddInputBlockingEvent(3);
        yield return Wait.Seconds(0.25f);
        SlotMgr.Instance.StartSpawningFromDoubleAttack();
    }

    private static void CalculateDifficultyAfterWin(int wonLevel)
    {
        if (wonLevel == 1 && Storage.FirstTimeCompletedLevelIndex1.Value)
        {
            Storage.FirstTimeCompletedLevelIndex1.Value = false;
            Log.Info("COHORT Satisfying finish");
            Storage.DifficultyLevel.Value = 10;
        }
        Log.Info("Adjusting Difficulty for Cohort: SatisfyingFinish");
        ChangeDifficulty(IsLevelBonus(wonLevel) ? 0 : 5);
    }

    private static void CalculateDifficultyAfterLoss() => ChangeDifficulty(Storage.LevelTotal.Value > 14 ? -14 : -10);

    private static void ChangeDifficulty(float by)
    {
        Storage.DifficultyLevel.Value = MathF.Max(0, Storage.DifficultyLevel.Value + by);
        Log.Info($"New difficulty {Storage.DifficultyLevel.Value}");
    }
}
