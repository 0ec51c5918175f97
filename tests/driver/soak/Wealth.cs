namespace CrateMarch.Driver;

/// <summary>All that the player can spend, with the grants that wait for a dialog to close.</summary>
internal readonly record struct Wealth(long Coins, long Gems, int Keys, int EpicKeys)
{
    public static Wealth Now => new(
        Storage.CurrencyMain + GMgr.Instance.coinsAnimationCount, Storage.CurrencyGem + GMgr.Instance.gemsAnimationCount,
        Storage.Meta_SpecialChestKeys.Value, Storage.Meta_EpicChestKeys.Value);

    public bool HasMoreOfAnything(Wealth other) =>
        Coins > other.Coins || Gems > other.Gems || Keys > other.Keys || EpicKeys > other.EpicKeys;
}
