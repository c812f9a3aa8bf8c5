using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Adds to the value of every piece of money that arrives on a pile.</summary>
public sealed class MetaModifier_MoneyStack : MetaModifierBase
{
    [Authored]
    internal MultiColumnResourceStack _moneyStack = null!;

    [Authored]
    internal IntStatAsset[] _modifiers = [];

    protected override void OnStart() => _moneyStack.ObjectReceived += AddBonus;

    protected override void OnDestroy()
    {
        _moneyStack.ObjectReceived -= AddBonus;
        base.OnDestroy();
    }

    private void AddBonus(ResourceObject money)
    {
        foreach (var modifier in _modifiers)
        {
            money.Value += modifier.Value;
        }
    }
}
