namespace CrateMarch;

// The prize for a finish that ran all the way. It is the player's from the moment that the run reaches the last wall, where the
// run can only end, so it waits in the save until its chest opens.
public sealed partial class GMgr
{
    private static readonly BoolProperty LastWallChestHeld = new("parked_grant_level_chest", false);

    public static bool IsLastWallChestHeld => LastWallChestHeld.Value;

    private static void HoldLastWallChest()
    {
        if (SatFinishLastWallReachedInPreviousGame) LastWallChestHeld.Value = true;
    }

    /// <summary>As the end screen shows, and at the start for a win whose screen never came.</summary>
    private static void PayLastWallChest()
    {
        SatFinishLastWallReachedInPreviousGame = false;
        if (!LastWallChestHeld.Value) return;
        LastWallChestHeld.Value = false;
        if (MenuSlots.Instance.HasAvailableSlots(1)) RewardManager.OpenChests(ChestType.EPIC_CHEST, 1);
        else Storage.Meta_EpicChestKeys.Value++;
    }
}
