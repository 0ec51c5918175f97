/*
 * Runs an upgrade button from its price to the purchase. RefreshUI decides between coins and video
 * and keeps the choice in IsAdButton, which the next click obeys. Both ways of paying end in
 * Upgrade, whose static signal makes all listening buttons refresh. Loading a level gives the
 * video back.
 */
namespace CrateMarch;

/// <summary>The names are part of the videos' placement names.</summary>
public enum IncrementalButtonType { PowerIncremental, MoneyMultiplier }

/// <summary>Sells the next level of an upgrade. Once in every level, a video pays for a player who cannot.</summary>
public sealed class IncrementalButton : Component
{
    public static Signal OnAnyUpgradeBoughtEv { get; } = new();

    public required IncrementalButtonType buttonType { get; init; }
    public required PurchaseFace Face { get; init; }
    public required Label levelText { get; init; }

    public Signal OnUpgradeBought { get; } = new();
    public bool AdWatchedOnThisLevel { get; private set; }
    public bool IsAdButton { get; private set; }

    private bool IsPower => buttonType == IncrementalButtonType.PowerIncremental;
    private IntProperty StoredLevel => IsPower ? Storage.IncrementalPower_1 : Storage.IncrementalMoney;

    public int GetPowerLevel() => StoredLevel.Value;

    /// <summary>
    /// The price grows with the level and jumps where a new band starts. Power costs 70 at level 0,
    /// 130 * 10 = 1300 at level 9 and 200 * 11 = 2200 at level 10.
    /// </summary>
    public int GetPowerCost()
    {
        int level = GetPowerLevel();
        var (power, money) = level switch
        {
            < 1 => (70, 60),
            < 10 => (130, 110),
            < 15 => (200, 180),
            < 20 => (260, 240),
            _ => (390, 350),
        };
        return (IsPower ? power : money) * (level + 1);
    }

    public bool CanBuyUpgrade() => Storage.CurrencyMain >= GetPowerCost();

    public void IncreasePower()
    {
        StoredLevel.Value++;
        AudioManager.Play(FxType.INCREMENTAL_BUY, volume: 0.5f);
    }

    public void RefreshUI()
    {
        // Levels are stored from 0 and shown from 1.
        levelText.Text = $"LEVEL {GetPowerLevel() + 1}";
        IsAdButton = !AdWatchedOnThisLevel && !CanBuyUpgrade();
        Face.Show(GetPowerCost(), CanBuyUpgrade(), IsAdButton);
    }

    public void OnButtonClicked()
    {
        if (IsAdButton) RewardedVideo.Offer($"incremental_{buttonType}", OnVideoWatched);
        else if (CanBuyUpgrade()) BuyWithCoins();
        else PurchaseFace.Refuse("Not enough money!");
    }

    protected override void Created()
    {
        Storage.OnCurrencyMainChanged.Listen(this, RefreshUI);
        OnAnyUpgradeBoughtEv.Listen(this, RefreshUI);
        GMgr.AfterLevelLoad.Listen(this, OnLevelLoaded);
    }

    private void OnLevelLoaded()
    {
        AdWatchedOnThisLevel = false;
        RefreshUI();
    }

    private void OnVideoWatched()
    {
        // Set before Upgrade, because the refresh it causes reads this flag.
        AdWatchedOnThisLevel = true;
        Upgrade();
    }

    private void BuyWithCoins()
    {
        // Paid before the level rises, or the price would be that of the next level.
        Storage.CurrencyMain -= GetPowerCost();
        Upgrade();
    }

    private void Upgrade()
    {
        IncreasePower();
        Face.Celebrate();
        OnUpgradeBought.Raise();
        // Comes after the level has changed, so the buttons show the new price. A video spends no
        // coins, so here this signal brings the refresh.
        OnAnyUpgradeBoughtEv.Raise();
    }
}
