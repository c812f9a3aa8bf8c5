using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>One counted currency or material, whose amount and subscribers outlive every scene.</summary>
public class Resource : DataAsset
{
    [Authored]
    internal bool _isPremiumCurrency;

    [Authored]
    internal Sprite _icon = null!;

    [Authored]
    internal Sprite _backgroundIcon = null!;

    [Authored]
    internal string _id = "";

    [Authored]
    internal string _displayName = "";

    [Authored]
    internal int _startingAmount;

    [Authored]
    internal Template? _template;

    [Authored]
    internal string _dropPlayableId = "";

    [Authored]
    internal string _collectPlayableId = "";

    private int _amount;
    private int _lastAmount;

    /// <summary>Raised with the new amount. Loading an amount drops every subscriber.</summary>
    public event Action<int>? AmountChanged;

    /// <summary>Raised after <see cref="AmountChanged"/> with the change since the previous report.</summary>
    public event Action<int>? AmountChangedWithDifference;

    public string Id => _id;
    public Sprite Icon => _icon;
    public Sprite BackgroundIcon => _backgroundIcon;
    public string DisplayName => _displayName;
    public int StartingAmount => _startingAmount;
    public string DropPlayableId => _dropPlayableId;
    public string CollectPlayableId => _collectPlayableId;
    public bool IsPremiumCurrency => _isPremiumCurrency;

    /// <summary>The model of this resource in the world; none for one that is only ever counted.</summary>
    public Template? Template => _template;

    /// <summary>Nothing clamps the amount: buyers test their <see cref="Price"/> first.</summary>
    public int Amount
    {
        get => _amount;
        set
        {
            if (value == _amount)
            {
                return;
            }

            _amount = value;
            AmountChanged?.Invoke(value);

            // Read afresh, because a handler may have changed the amount again and reported that already.
            AmountChangedWithDifference?.Invoke(_amount - _lastAmount);
            _lastAmount = _amount;
        }
    }

    public void IncreaseAmount(int amount) => Amount += amount;

    public void InitializeValue() => InitializeValue(_startingAmount);

    /// <summary>Loads an amount silently and drops the subscribers that an earlier scene left behind.</summary>
    public void InitializeValue(int amount)
    {
        AmountChanged = null;
        _amount = amount;
        _lastAmount = amount;
    }
}
