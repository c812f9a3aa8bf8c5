using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Orvella.Liftgate.IAP_v2;

namespace Fennox.Monetization;

/// <summary>Buys one product through the store, and tells the scene how it went.</summary>
public sealed class OrvellaIAPButton : Component, IResourceOfferHolder
{
    [Authored]
    internal Button _button = null!;

    [Authored]
    internal Product _product = null!;

    [Authored]
    internal SceneEvent _onFail = new();

    [Authored]
    internal SceneEvent _onRestore = new();

    [Authored]
    internal SceneEvent _onAlreadyHas = new();

    [Authored]
    internal SceneEvent _onSuccess = new();

    /// <summary>Never raised: the product announces its grants itself, and is reached through <see cref="Reference"/>.</summary>
    public event Action<Price>? OnOfferGiven
    {
        add { }
        remove { }
    }

    public Product Product => _product;
    public IResourceOfferHolder? Reference => _product as IResourceOfferHolder;

    protected override void OnWake() => _button.Clicked.AddListener(ProcessProductPurchase);

    private void ProcessProductPurchase() => PurchaseHelper.TryRestore(TryBuy, false);

    private void TryBuy()
    {
        PurchaseEvents.RaisePurchaseRequestedEvent();
        PurchaseHelper.TryBuy(_product.ProductCategory, _product.ProductName, OnAnswered);
    }

    private void OnAnswered(EBuyResult result)
    {
        var reaction = result switch
        {
            EBuyResult.Fail => _onFail,
            EBuyResult.Success => _onSuccess,
            EBuyResult.Restored => _onRestore,
            EBuyResult.AlreadyHas => _onAlreadyHas,
            _ => throw new NotImplementedException($"Unknown purchase result {result}."),
        };

        // Not a routine of this button, which the purchase may well hide.
        DelayedAction.ExecuteInSeconds(0f, () => Finish(reaction));
        _product.ProcessPurchase(result);
    }

    private static void Finish(SceneEvent reaction)
    {
        reaction.Raise();
        PurchaseEvents.RaisePurchaseFinishedEvent();
    }
}
