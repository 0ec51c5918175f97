namespace CrateMarch.Publisher;

public static partial class Sdk
{
    public static bool IsRewardedVideoReady => Settings.VideoReady && NetworkReachable;

    /// <param name="onFinished">Is told whether the video was watched to its reward.</param>
    public static void ShowRewardedVideo(string placement, Action<bool> onFinished)
    {
        Trace($"rewarded video {placement}");
        if (IsRewardedVideoReady) AdvertPlaceholder.ShowRewardedVideo(placement, onFinished);
        else onFinished(false);
    }

    /// <param name="onFinished">Comes at once when there is no advert to show.</param>
    public static void ShowInterstitial(Action onFinished)
    {
        Trace("interstitial");
        if (Settings.Interstitials && NetworkReachable) AdvertPlaceholder.ShowInterstitial(onFinished);
        else onFinished();
    }

    public static void ShowBanner() => standIn.Banner.Active = Settings.Banner;

    public static void ShowCrossPromotion() => standIn.CrossPromotion.Active = Settings.CrossPromotion;

    public static void HideCrossPromotion() => standIn.CrossPromotion.Active = false;
}
