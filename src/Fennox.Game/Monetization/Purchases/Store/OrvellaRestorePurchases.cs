using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Liftgate.IAP_v2;

namespace Fennox.Monetization;

/// <summary>A button that asks the store afresh what the player owns, and grants it.</summary>
public sealed class OrvellaRestorePurchases : Component
{
    [Authored]
    internal Button _button = null!;

    protected override void OnWake() => _button.Clicked.AddListener(Restore);

    private static void Restore() => PurchaseHelper.TryRestore(ProductApplyer.RestorePurchases, true);
}
