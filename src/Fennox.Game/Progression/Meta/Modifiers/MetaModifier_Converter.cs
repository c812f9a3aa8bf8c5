/*
 * Applies its modifiers to one of two converter values, picked by _statToModify, starting from the
 * value at the time of the call.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Workers;
using StatSystem;

namespace Fennox.Progression;

/// <summary>Speeds up a converter or raises its capacity.</summary>
public sealed class MetaModifier_Converter : MetaModifierBase
{
    [Authored]
    internal Converter _converter = null!;

    /// <summary>Anything but the speed means the capacity.</summary>
    [Authored]
    internal ConverterStatType _statToModify;

    [Authored]
    internal FloatStatAsset[] _modifiers = [];

    public enum ConverterStatType
    {
        None = 0,
        Speed = 1,
        Capacity = 2,
    }

    public override void ApplyModifier(BaseStatUpgradeData? upgradeData)
    {
        if (_statToModify == ConverterStatType.Speed)
        {
            // ConvertSpeed is handled as a duration, so lower is faster: 2 with one modifier of
            // 0.01 becomes 1.5.
            _converter.ConvertSpeed = Shorten(_converter.ConvertSpeed, _modifiers);
        }
        else
        {
            // Each value is cut to a whole number before adding: 1.5 and 2.9 add 3, not 4.
            _converter.ConvertableCapacity += _modifiers.Sum(modifier => (int)modifier.Value);
        }
    }
}
