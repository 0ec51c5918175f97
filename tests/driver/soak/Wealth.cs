using static CrateMarch.UICoinsAnimation;

namespace CrateMarch.Driver;

/// <summary>
/// All that the player can spend, with the grants that wait for a dialog to close and the pay that an end screen holds: both
/// are stored, so each counts once, from the step that stores it, however the game is closed and started after it.
/// </summary>
internal readonly record struct Wealth(long Coins, long Gems, int Keys, int EpicKeys)
{
    public static Wealth Now => new(
        Storage.CurrencyMain + GMgr.Instance.coinsAnimationCount + LevelCompletedDialog.Held(AnimationType.coins),
        Storage.CurrencyGem + GMgr.Instance.gemsAnimationCount + LevelCompletedDialog.Held(AnimationType.gems),
        Storage.Meta_SpecialChestKeys.Value, Storage.Meta_EpicChestKeys.Value);

    public bool HasMoreOfAnything(Wealth other) =>
        Coins > other.Coins || Gems > other.Gems || Keys > other.Keys || EpicKeys > other.EpicKeys;
}
