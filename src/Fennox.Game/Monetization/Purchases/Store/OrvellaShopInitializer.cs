using Fennox.Engine.Scenes;
using Fennox.Framework;
using Orvella.Liftgate.IAP_v2;

namespace Fennox.Monetization;

/// <summary>Registers the game's products with the store, and grants again what the player owns after each restore.</summary>
[RunOrder(ExecutionOrder.ServiceRegistrator)]
public sealed class OrvellaShopInitializer : Component
{
    [Authored]
    internal ErrorHandlingMode _errorHandlingMode;

    [Authored]
    internal Product[] _loadedProducts = [];

    private Product[] _products = [];
    private bool _hasStarted;
    private bool _appliesOnStart;

    /// <summary>What to do about two products of one name.</summary>
    public enum ErrorHandlingMode
    {
        CrashOnError = 0,
        IgnoreDuplicates = 1,
    }

    protected override void OnWake()
    {
        if (WithoutDuplicates() is { } products)
        {
            InitializeProducts(products);
        }
    }

    protected override void OnStart()
    {
        _hasStarted = true;
        if (_appliesOnStart)
        {
            ApplyOwnedProducts();
        }
    }

    protected override void OnDestroy() => ProductApplyer.ClearProductApplier();

    /// <summary>The first product of each name, or none at all if a duplicate is fatal.</summary>
    private Product[]? WithoutDuplicates()
    {
        List<Product> accepted = [];
        foreach (var product in _loadedProducts)
        {
            if (!accepted.Exists(other => other.ProductName == product.ProductName))
            {
                accepted.Add(product);
                continue;
            }

            var message = $"Product with the same names are detected: {product.ProductName}";
            if (_errorHandlingMode == ErrorHandlingMode.CrashOnError)
            {
                VelmorLogger.LogError(message, this);
                return null;
            }

            VelmorLogger.LogWarning($"IGNORED:{message}", this);
        }

        return [.. accepted];
    }

    private void InitializeProducts(Product[] products)
    {
        _products = products;
        ProductApplyer.InitializeProducts(RestorePurchases, products);
        RestorePurchases();
    }

    private void RestorePurchases() => PurchaseHelper.TryRestore(ApplyOwnedProducts, false);

    private void ApplyOwnedProducts()
    {
        // A record that is already restored answers during the wake, before the saves that products write to.
        if (!_hasStarted)
        {
            _appliesOnStart = true;
            return;
        }

        foreach (
            var product in _products.Where(product =>
                product.ProductCategory == EProductCategory.Nonconsumable
            )
        )
        {
            if (PurchaseHelper.IsPurchasedItemAfterRestored(product.ProductCategory, product.ProductName))
            {
                product.ApplyProduct();
            }
        }
    }
}
