/*
 * Checks where the bundle offer falls after a battle: before the end screen on a win, after it on
 * a loss. Both tests begin through AtFourthAttempt, which saves three attempts, starts one more
 * battle and switches interstitials on, so that the order of offer, end screen and advert shows.
 */
namespace CrateMarch.Tests;

public sealed class BundleOfferTests
{
    [Fact]
    public void AWinOffersTheBundleAndGoesOnToItsEndScreenAfterThePurchase()
    {
        using var game = AtFourthAttempt();
        GMgr.Instance.WinLevel();
        game.WaitUntil(() => game.BundleOffer is not null, 120);
        game.Press("Foot/BuyButton");
        game.CancelPurchase();
        Assert.False(Storage.BeginnersBundlePurchased.Value);

        // This second press works only if the cancelled purchase has left the offer open.
        game.Press("Foot/BuyButton");
        game.ConfirmPurchase();
        Assert.False(game.IsShown("Foot/BuyButton") || game.IsShown("NoThanks") || game.IsShown(nameof(LevelCompletedDialog)));
        game.WatchInterstitial();
        game.WaitUntil(() => game.IsShown(nameof(LevelCompletedDialog)));
        Assert.Equal((500, 3), (Storage.CurrencyGem, Storage.Meta_EpicChestKeys.Value));
        Assert.False(GMgr.Instance.ShouldShowIAPOffer);
    }

    [Fact]
    public void ALossOffersItAfterItsEndScreenAndTheAdvertWaitsForTheAnswer()
    {
        using var game = AtFourthAttempt();
        game.LoseLevel();
        game.Press("NoThanksButton");
        game.WaitUntil(() => game.BundleOffer is not null);
        // The refusal is still locked 2.8 seconds after the offer appears and can be pressed at
        // 3.2, so the lock ends in between.
        game.Wait(2.8f);
        Assert.False(game.CanPress("NoThanks/NoThanksButton") || game.IsShown("Interstitial"));
        game.Wait(0.4f);
        Assert.True(game.CanPress("NoThanks/NoThanksButton"));

        game.DeclineBundleOffer();
        game.WatchInterstitial();
        Assert.False(Storage.BeginnersBundlePurchased.Value);
        Assert.False(DialogMgr.Instance.AreThereActiveDialogs);
    }

    private static TestGame AtFourthAttempt()
    {
        var game = TestGame.Start(save => save.AtLevel(12).With("level_attempts", 3).WithPublisher("interstitials", true));
        game.StartBattle();
        return game;
    }
}
