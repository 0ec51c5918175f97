namespace CrateMarch;

/// <summary>What a tile of the store sells.</summary>
public enum StoreEntryType
{
    BeginnersBundle,
    MasterBundle,

    /// <summary>The normal chest.</summary>
    SpecialChest,
    EpicChest,
    BunchOfChests,
    Coins1,
    Coins2,
    Coins3,
    Gems1,
    Gems2,
    Gems3,
    UnlockAllBundle = 13,
    UnlockHalfBundle,
}
