using Fennox.Engine.Diagnostics;

namespace Orvella.Liftgate.IAP_v2;

/// <summary>Holds the game's ways of granting each product and of restoring its purchases.</summary>
public static class ProductApplyer
{
    private static Dictionary<EProductName, Action> onApplyProductActions = [];

    public static event Action? restorePurchaseAction;

    /// <summary>Has products granted whenever they are bought or restored, for games that do not see to it themselves.</summary>
    public static void Init()
    {
        PurchaseHelper.RegistRestoreNonconsumableListener(OnRestoreNonconsumableProduct);
        PurchaseHelper.RegistOnPurchasedProduct(OnPurchasedProduct);
        PurchaseHelper.RegistSubscriptionCancellationListener(OnSubscriptionCancellation);
    }

    /// <summary>No two of the products may share a name.</summary>
    public static void InitializeProducts(Action? restoreAction, IEnumerable<IApplicableProduct> products)
    {
        onApplyProductActions = products.ToDictionary(
            product => product.ProductName,
            product => (Action)product.ApplyProduct
        );
        InitializeRestoreAction(restoreAction);
    }

    public static void InitializeRestoreAction(Action? restoreAction) =>
        restorePurchaseAction = restoreAction;

    public static void ClearProductApplier() => InitializeProducts(restoreAction: null, products: []);

    public static void RestorePurchases() => restorePurchaseAction?.Invoke();

    public static void OnPurchasedProduct(EProductCategory category, EProductName name)
    {
        if (onApplyProductActions.TryGetValue(name, out var apply))
        {
            Log.Info($"[Orvella.ProductApplyer] OnPurchasedProduct. name: {name}");
            apply();
        }
    }

    public static void OnRestoreNonconsumableProduct(PurchasedInfo info) =>
        OnPurchasedProduct(EProductCategory.Unknown, info.NameEnum);

    /// <summary>A lapsed subscription takes nothing away.</summary>
    public static void OnSubscriptionCancellation(SubscribeInfo info) { }
}
