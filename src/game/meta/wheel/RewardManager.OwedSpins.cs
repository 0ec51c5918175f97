namespace CrateMarch;

// A spin is paid for as it starts, and pays its prize seconds after the wheel has stopped. In between it waits in the save,
// first as a spin and then as its prize, so that a game closed in the middle of a spin pays it at the next start.
public static partial class RewardManager
{
    /// <summary>A spin has been paid for and has no prize yet. Only one wheel turns at a time.</summary>
    private static readonly BoolProperty SpinOwed = new("parked_grant_spin", false);

    /// <summary>The prize of a spin that has stopped, by its kind: the amount, or a cube's level.</summary>
    private static readonly DynamicIntProperty<RewardType> PrizesOwed = new("parked_grant_prize_", 0, StoredLimits.Items);

    /// <summary>A spin has been paid for, and its prize has not.</summary>
    public static bool IsSpinOwed => SpinOwed.Value || Enum.GetValues<RewardType>().Any(kind => PrizesOwed[kind] > 0);

    public static void OweSpin() => SpinOwed.Value = true;

    /// <summary>A cube that a bundle owed is settled here, since from now on the stored prize carries it.</summary>
    public static void OwePrize(RewardItem prize)
    {
        SpinOwed.Value = false;
        PrizesOwed[prize.rewardType] = prize.rewardCount;
        if (prize.IsOwed) SettleOwedCube(prize.rewardType);
    }

    /// <summary>Pays each prize that is owed, and one drawn afresh for a spin whose wheel never stopped.</summary>
    public static void PayOwedSpins()
    {
        foreach (var kind in Enum.GetValues<RewardType>())
        {
            int count = PrizesOwed[kind];
            if (count <= 0) continue;
            PrizesOwed[kind] = 0;
            ClaimSpinWheelReward(new RewardItem(kind, count));
        }

        if (!SpinOwed.Value) return;
        SpinOwed.Value = false;
        ClaimSpinWheelReward(DrawPrizeAnywhere());
    }

    /// <summary>Where a wheel that turns at full speed comes to rest is anyone's guess, so every angle is as likely.</summary>
    private static RewardItem DrawPrizeAnywhere() =>
        GenerateSpinWheelRewards(WheelDesign.Sectors[WheelDesign.SectorAt(Random.Range(0f, 360f))].RewardType);
}
