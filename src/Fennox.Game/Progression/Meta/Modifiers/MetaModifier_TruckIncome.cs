using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Workers;
using StatSystem;

namespace Fennox.Progression;

/// <summary>Sets the bonus that a delivery truck pays to the last of its modifiers.</summary>
public sealed class MetaModifier_TruckIncome : MetaModifierBase
{
    [Authored]
    internal Truck _truck = null!;

    [Authored]
    internal IntStatAsset[] _modifiers = [];

    public override void ApplyModifier(BaseStatUpgradeData? upgradeData)
    {
        if (_modifiers is [.., var last])
        {
            _truck.PayBonus = last.Value;
        }
    }
}
