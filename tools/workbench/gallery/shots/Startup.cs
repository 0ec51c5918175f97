/*
 * Snaps the loading screens and then the overlays that Sdk calls bring up. LoadingScreens uses
 * Launch, so that the loading itself can be seen, while StandIn uses Start and keeps one game for
 * all its pictures. There each overlay is opened, snapped and closed in turn by the local Snap, so
 * the next one begins on a clear screen.
 */
using CrateMarch.Publisher;

namespace CrateMarch.Workbench;

/// <summary>The way into the game, and all that the publisher's stand-in shows.</summary>
public static class Startup
{
    [Shot]
    public static void LoadingScreens(Studio studio)
    {
        studio.Launch(save => save.WithOptions(new LaunchOptions(Dev: true))).Step();
        studio.Snap("startup-developer");

        studio.Launch(save => save.WithPublisher("purchasesEnabled", false)).Wait(0.6f);
        studio.Snap("startup-loading-dusk");

        var game = studio.Launch();
        game.Wait(1.1f);
        studio.Snap("startup-loading");
        // Waits for the main scene by name, since loading has no fixed length to count on.
        game.WaitUntil(() => Stage.SceneName == MainScene.Scene.Name);
        studio.Snap("startup-overlay");
    }

    [Shot]
    public static void StandIn(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(5).WithPublisher("interstitials", true).WithPublisher("banner", true)
            .WithPublisher("crossPromotion", true).WithPublisher("debugPanel", true));

        Snap("video", () => Sdk.ShowRewardedVideo("cubePurchased", _ => { }), game.WatchVideo);
        Snap("interstitial", () => Sdk.ShowInterstitial(() => { }), game.WatchInterstitial);
        Snap("purchase", () => Sdk.Purchase("com.qv.cratemarch.starterbundle"), game.CancelPurchase);
        Snap("privacy", () => Sdk.ShowPrivacySettings(() => { }), game.ClosePrivacySettings);
        // The guard has to be registered before the game goes offline as guarded.
        Sdk.RegisterOfflineGuard(() => { }, () => { });
        Snap("offline", () => game.GoOffline(guarded: true), game.GoOnline);
        // The banner and the cross promotion are not closed again, so they remain for the two
        // pictures that follow.
        Sdk.ShowBanner();
        Sdk.ShowCrossPromotion();
        // The same button opens the panel and closes it.
        Snap("debug", () => game.Press("AccessButton"), () => game.Press("AccessButton"));
        Snap("pieces", () => game.Wait(2), () => { });

        void Snap(string name, Action open, Action close)
        {
            // The 1.2 seconds come on top of any wait in open, so "pieces" is taken after 3.2.
            open();
            game.Wait(1.2f);
            studio.Snap($"publisher-{name}");
            close();
        }
    }
}
