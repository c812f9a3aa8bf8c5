using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Workers;
using StatSystem;

namespace Fennox.Progression;

/// <summary>Sets the bonus that a mini truck pays to the last of its modifiers.</summary>
public sealed class MetaModifier_MiniTruckIncome : MetaModifierBase
{
    [Authored]
    internal MiniTruck _miniTruck = null!;

    [Authored]
    internal IntStatAsset[] _modifiers = [];

    public override void ApplyModifier(BaseStatUpgradeData? upgradeData)
    {
        if (_modifiers is [.., var last])
        {
            _miniTruck.PayBonus = last.Value;
        }
    }
}
