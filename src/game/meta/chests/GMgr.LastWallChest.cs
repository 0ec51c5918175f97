namespace CrateMarch;

// The prize for a finish that ran all the way.
public sealed partial class GMgr
{
    private static void PayLastWallChest()
    {
        if (!SatFinishLastWallReachedInPreviousGame) return;
        SatFinishLastWallReachedInPreviousGame = false;
        if (MenuSlots.Instance.HasAvailableSlots(1)) RewardManager.OpenChests(ChestType.EPIC_CHEST, 1);
        else Storage.Meta_EpicChestKeys.Value++;
    }
}
