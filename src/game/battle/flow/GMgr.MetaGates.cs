namespace CrateMarch;

// What the menu, the HUD and the dialogs ask before they offer a feature.
public sealed partial class GMgr
{
    public static bool IAPOfferValidated { get; set; } = true;

    public static bool NewLeaderboardEnabled =>
        RemoteConfigsLoader.LeagueConfig.IsEnabled && Storage.LevelTotal.Value >= Storage.Meta_LeaderboardRequiredLevel;

    public static bool MeetsQuestsRequirements => RemoteConfigsLoader.UMFConfig.IsEnabled && Storage.LevelTotal.Value > 9;
    public static bool MeetsSpinwheelRequirements => RemoteConfigsLoader.UMFConfig.IsEnabled && Storage.LevelTotal.Value > 10;

    public bool CanShowCrossPromo { get; set; }

    /// <summary>The publisher's SDK has reported that it is ready.</summary>
    public bool DrovikInitialized { get; set; }

    public bool HasInternetConnection => Sdk.NetworkReachable;

    public bool ShouldShowIAPOffer =>
        IAPOfferValidated && Storage.LevelTotal.Value >= 12 && Storage.LevelAttempts.Value % 4 == 0
        && !Storage.BeginnersBundlePurchased.Value && !Simulation.IsRunning;
}
