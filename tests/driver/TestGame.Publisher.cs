namespace CrateMarch.Driver;

public sealed partial class TestGame
{
    public bool IsVideoShown => IsShown("RewardedVideo");

    public bool VideoReady { get => Sdk.Settings.VideoReady; set => Sdk.Settings.VideoReady = value; }

    /// <param name="guarded">Let the offline guard hold play; without it the game goes on, and its offers fail.</param>
    public void GoOffline(bool guarded = false)
    {
        (Sdk.Settings.NetworkReachable, Sdk.Settings.OfflineGuard) = (false, guarded);
        Step();
    }

    public void GoOnline()
    {
        Sdk.Settings.NetworkReachable = true;
        Step();
    }

    /// <summary>Sits through the rewarded video that is showing, or about to.</summary>
    public void WatchVideo() => SitThrough("RewardedVideo");

    public void WatchInterstitial() => SitThrough("Interstitial");

    public void CloseVideoEarly() => Press("RewardedVideo/Panel/CloseButton");

    public void ConfirmPurchase() => Press("PurchaseSheet/Panel/BuyButton");

    public void CancelPurchase() => Press("PurchaseSheet/Panel/CancelButton");

    public void ClosePrivacySettings() => Press("PrivacySheet/Panel/CloseButton");

    private void SitThrough(string advert)
    {
        WaitUntil(() => IsShown(advert), 15, $"{advert} is shown");
        var shown = Shown(advert).Last();
        WaitUntil(() => !shown.Active);
    }
}
