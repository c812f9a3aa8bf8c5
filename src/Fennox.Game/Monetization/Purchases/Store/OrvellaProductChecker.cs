/*
 * The question of ownership is asked from the callback of TryRestore, so that the store's record
 * has been dealt with first. The answer then raises one of the two scene events, and nothing is
 * granted here.
 */
using Fennox.Engine.Scenes;
using Orvella.Liftgate.IAP_v2;

namespace Fennox.Monetization;

/// <summary>Tells the scene once whether the player owns a product.</summary>
public sealed class OrvellaProductChecker : Component
{
    [Authored]
    internal Product _product = null!;

    [Authored]
    internal SceneEvent _onOwned = new();

    [Authored]
    internal SceneEvent _onNotOwned = new();

    protected override void OnStart() => PurchaseHelper.TryRestore(CheckOwnership, false);

    private void CheckOwnership() =>
        PurchaseHelper.IsPurchasedItem(
            _product.ProductCategory,
            _product.ProductName,
            isOwned => (isOwned ? _onOwned : _onNotOwned).Raise()
        );
}
