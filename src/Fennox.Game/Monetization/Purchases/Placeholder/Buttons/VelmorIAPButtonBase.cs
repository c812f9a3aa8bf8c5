using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>A buy button without a store behind it: a click completes the purchase at once, and nothing is paid.</summary>
public abstract class VelmorIAPButtonBase : Component
{
    [Authored]
    internal VelmorIAPProductBase_SO? _iapProduct;

    [Authored]
    internal Label _priceText = null!;

    [Authored]
    internal Button button = null!;

    [Authored]
    internal string productId = "";

    /// <summary>The ways in for a store's answer. A click does not go through them.</summary>
    [Authored]
    internal SceneEvent<MockProduct> onPurchaseComplete = new();

    [Authored]
    internal SceneEvent<(MockProduct Product, PurchaseFailureDescription Description)> onPurchaseFailed =
        new();

    public bool UsesIAPProductAsset => _iapProduct is not null;
    public string ProductID => productId;

    protected override void OnWake()
    {
        onPurchaseComplete.AddListener(OnVelmorPurchaseComplete);
        onPurchaseFailed.AddListener(failure => OnVelmorPurchaseFailed(failure.Product, failure.Description));

        _priceText.Text = VelmorIAPLocalizationHelper.GetLocalizedPriceText(new MockProduct());
        button.Clicked.AddListener(() => OnVelmorPurchaseComplete(new MockProduct()));
    }

    protected virtual void OnVelmorPurchaseFailed(
        MockProduct product,
        PurchaseFailureDescription description
    ) => Log.Error($"Failed Purchase: {product.definition.id} because {description.message}");

    protected virtual void OnVelmorPurchaseComplete(MockProduct product) =>
        Log.Info($"Successful Purchase: {product.definition.id}");
}
