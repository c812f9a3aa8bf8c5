/*
 * Grants its resource by adding Amount to the current balance, so every further call adds it
 * again.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>An amount of one resource.</summary>
public sealed class IAPResource_SO : VelmorIAPProductBase_SO
{
    [Authored]
    internal Resource Resource = null!;

    [Authored]
    internal int Amount;

    public void PurchaseAction() => Resource.Amount += Amount;
}
