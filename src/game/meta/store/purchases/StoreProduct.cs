using static CrateMarch.RewardType;
using static CrateMarch.ShopManager;
using static CrateMarch.StoreEntryType;

namespace CrateMarch;

/// <summary>What a paid product holds. The tiles print these numbers and the purchase grants them, so the two agree.</summary>
public sealed record StoreProduct(StoreEntryType Type, string Id, int Coins = 0, int Gems = 0, int EpicKeys = 0)
{
    public static readonly IReadOnlyList<StoreProduct> All =
    [
        new(BeginnersBundle, PRODUCT_ID_BEGINNERS_BUNDLE, Coins: 5_000, Gems: 500, EpicKeys: 3),
        new(MasterBundle, PRODUCT_ID_MASTER_BUNDLE, Coins: 20_000, Gems: 1_500, EpicKeys: 10),
        new(UnlockHalfBundle, PRODUCT_ID_HALF_BUNDLE, Coins: 8_000, Gems: 2_000, EpicKeys: 15)
        {
            Unlock = new([CUBE_FIRE, CUBE_ELECTRIC, CUBE_INSTAKILL], CubesPerKind: 5, LastSlot: 2, EquipmentLevel: 20),
        },
        new(UnlockAllBundle, PRODUCT_ID_ALL_BUNDLE, Coins: 50_000, Gems: 10_000, EpicKeys: 50)
        {
            Unlock = new(
                [CUBE_FIRE, CUBE_ELECTRIC, CUBE_INSTAKILL, CUBE_DRILL, CUBE_LASERHORIZONTAL],
                CubesPerKind: 10, LastSlot: 4, EquipmentLevel: 35),
        },
        new(Coins2, PRODUCT_ID_COINS_2, Coins: 7_000) { DoublesAtFirst = true },
        new(Coins3, PRODUCT_ID_COINS_3, Coins: 30_000) { DoublesAtFirst = true },
        new(Gems1, PRODUCT_ID_GEMS_1, Gems: 500) { DoublesAtFirst = true },
        new(Gems2, PRODUCT_ID_GEMS_2, Gems: 2_000) { DoublesAtFirst = true },
        new(Gems3, PRODUCT_ID_GEMS_3, Gems: 10_000) { DoublesAtFirst = true },
    ];

    /// <summary>The first purchase pays twice the amounts.</summary>
    public bool DoublesAtFirst { get; private init; }

    public BundleUnlock? Unlock { get; private init; }

    /// <summary>Null for a tile that takes no money.</summary>
    public static StoreProduct? Of(StoreEntryType type) => All.FirstOrDefault(product => product.Type == type);
}

/// <summary>The head start that an unlock bundle gives.</summary>
/// <param name="Kinds">The special cubes that later chests owe.</param>
/// <param name="LastSlot">The level counter jumps to where this cell of the special lane opens.</param>
/// <param name="EquipmentLevel">The jump raises the army to this, so that it is a match for the new level.</param>
public sealed record BundleUnlock(IReadOnlyList<RewardType> Kinds, int CubesPerKind, int LastSlot, int EquipmentLevel)
{
    public int LevelCounter => MenuSlots.GetSlotUnlockLevel(LastSlot);
}
