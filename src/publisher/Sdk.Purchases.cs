namespace CrateMarch.Publisher;

public static partial class Sdk
{
    private static IPurchaseListener? purchaseListener;

    /// <summary>Whether this build sells anything.</summary>
    public static bool PurchasesEnabled => Settings.PurchasesEnabled;

    /// <summary>Takes the place of the listener before it, and is told how the store's initialisation went.</summary>
    public static void RegisterPurchaseListener(IPurchaseListener listener)
    {
        purchaseListener = listener;
        WhenInitialized(listener as IMortal, () =>
        {
            if (PurchasesEnabled) listener.OnInitializeSuccess();
            else listener.OnInitializeFailure(InitializationFailureReason.PurchasingUnavailable);
        });
    }

    /// <summary>Empty when the store cannot tell.</summary>
    public static string GetLocalizedPrice(string productId) =>
        PurchasesEnabled && Settings.Products.TryGetValue(productId, out var product) ? product.Price : "";

    /// <summary>The listener hears of the outcome, also when the purchase cannot even begin.</summary>
    public static void Purchase(string productId)
    {
        Trace($"purchase {productId}");
        var info = new ProductInfo(productId);
        void Fail(PurchaseFailureReason reason) => purchaseListener?.OnPurchaseFailure(reason, info);
        void Complete() => purchaseListener?.OnPurchaseComplete(info);

        if (!PurchasesEnabled) Fail(PurchaseFailureReason.PurchasingUnavailable);
        else if (!NetworkReachable) Fail(PurchaseFailureReason.NoConnection);
        else if (!Settings.Products.TryGetValue(productId, out var product)) Fail(PurchaseFailureReason.ProductUnavailable);
        else PurchaseSheet.Show(product, Complete, () => Fail(PurchaseFailureReason.UserCancelled));
    }
}
