namespace CrateMarch;

/// <summary>Questions about the application as a whole.</summary>
public sealed class AppMgr : ComponentSingleton<AppMgr>
{
    public bool HasInternetConnection => Sdk.NetworkReachable;

    /// <summary>Does nothing: the SDK paces its interstitials by itself.</summary>
    public void CheckInterstitialAd() { }
}
