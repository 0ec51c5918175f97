/*
 * Drives the shop calls of Sdk through a started game and checks what a purchase listener hears.
 * The test class is itself the listener: its explicit interface methods append one string per
 * callback to the shared heard list, so a single comparison checks the number, kind and order of
 * the callbacks.
 */
namespace CrateMarch.Tests;

public sealed class PurchaseTests : IPurchaseListener
{
    private const string Gems = "com.qv.cratemarch.gems1";

    private readonly List<string> heard = [];

    [Fact]
    public void EveryPurchaseEndsInExactlyOneCallback()
    {
        using var game = TestGame.Start();
        Sdk.RegisterPurchaseListener(this);

        Sdk.Purchase(Gems);
        Assert.Equal(Sdk.GetLocalizedPrice(Gems), game.TextOf("PurchaseSheet/Panel/inset/Price"));
        Assert.Contains("No money is charged", game.TextOf("PurchaseSheet/Panel/Notice"));
        game.ConfirmPurchase();
        Sdk.Purchase(Gems);
        game.CancelPurchase();
        // An unlisted product fails without the player's answer, so no confirm or cancel follows.
        // The purchase made offline ends the same way.
        Sdk.Purchase("unlisted");
        game.GoOffline();
        Sdk.Purchase(Gems);

        Assert.Equal(["ready", $"bought {Gems}", "UserCancelled", "ProductUnavailable", "NoConnection"], heard);
        Assert.Equal("", Sdk.GetLocalizedPrice("unlisted"));
        Assert.Null(Canvas.Modal);
    }

    [Fact]
    public void ABuildWithoutPurchasesSellsNothing()
    {
        using var game = TestGame.Start(save => save.WithPublisher("purchasesEnabled", false));
        Sdk.RegisterPurchaseListener(this);
        // The id is the one sold in the other test, so the empty price below comes from the
        // setting alone.
        Sdk.Purchase(Gems);

        Assert.Equal(["no store", "PurchasingUnavailable"], heard);
        Assert.Equal("", Sdk.GetLocalizedPrice(Gems));
    }

    void IPurchaseListener.OnPurchaseComplete(ProductInfo product) => heard.Add($"bought {product.ProductId}");

    void IPurchaseListener.OnPurchaseFailure(PurchaseFailureReason reason, ProductInfo product) => heard.Add($"{reason}");

    void IPurchaseListener.OnInitializeSuccess() => heard.Add("ready");

    void IPurchaseListener.OnInitializeFailure(InitializationFailureReason reason) => heard.Add("no store");
}
