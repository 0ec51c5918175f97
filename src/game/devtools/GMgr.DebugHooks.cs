namespace CrateMarch;

// For developer controls to be bound to.
public sealed partial class GMgr
{
    public static void DebugAddMoney(long amount) => Storage.CurrencyMain += amount;

    /// <summary>The board follows at the next load.</summary>
    public static void DebugChangeStorageLevelTotal(int level)
    {
        Storage.LevelTotal.Value = level;
        Storage.ForceSpecialCube.Value = true;
    }
}
