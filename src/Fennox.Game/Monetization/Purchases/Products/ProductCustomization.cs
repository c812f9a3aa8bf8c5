/*
 * Granting calls Buy on each part in array order, and since an owned non-consumable is applied at
 * every start, Buy must bear being repeated.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>A set of customization items.</summary>
public class ProductCustomization : Product
{
    [Authored]
    internal CustomizationItemSO_Base[] _customizationParts = [];

    public override void ApplyProduct() => ReceiveNewItems();

    private void ReceiveNewItems() => Array.ForEach(_customizationParts, item => item.Buy());
}
