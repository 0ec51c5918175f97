namespace CrateMarch.Publisher;

public enum PurchaseFailureReason { PurchasingUnavailable, NoConnection, ProductUnavailable, UserCancelled }

public enum InitializationFailureReason { PurchasingUnavailable }

/// <summary>The product that a purchase was about.</summary>
public sealed record ProductInfo(string ProductId);

/// <summary>Hears what became of the store's start and of each purchase.</summary>
public interface IPurchaseListener
{
    void OnPurchaseComplete(ProductInfo product);

    void OnPurchaseFailure(PurchaseFailureReason reason, ProductInfo product);

    void OnInitializeSuccess();

    void OnInitializeFailure(InitializationFailureReason reason);
}
