using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A tuning field that either holds its value inline or reads it from a shared asset.</summary>
public abstract class ValueReference<TValue>
{
    [Authored]
    internal bool _useValue = true;

    [Authored]
    internal TValue _value = default!;

    [Authored]
    internal ValueAsset<TValue>? _assetReference;

    private Action<TValue>? _valueChanged;

    protected ValueReference(TValue value) => _value = value;

    protected ValueReference(ValueAsset<TValue> asset)
    {
        _useValue = false;
        _assetReference = asset;
    }

    /// <summary>Follows the asset's changes or, for an inline value, every write, even of the same value.</summary>
    public event Action<TValue> ValueChanged
    {
        add
        {
            if (BackingAsset is { } asset)
            {
                asset.ValueChanged += value;
                return;
            }

            _valueChanged += value;
        }
        remove
        {
            if (BackingAsset is { } asset)
            {
                asset.ValueChanged -= value;
                return;
            }

            _valueChanged -= value;
        }
    }

    /// <summary>The current value. A shared one cannot be written through a reference: write the asset.</summary>
    public TValue Value
    {
        get => BackingAsset is { } asset ? asset.Value : _value;
        set
        {
            if (!_useValue)
            {
                VelmorLogger.LogWarning("You are trying to modify asset reference value!");
                return;
            }

            _value = value;
            _valueChanged?.Invoke(value);
        }
    }

    /// <summary>The referenced asset. Giving one to an inline reference copies its current value.</summary>
    public ValueAsset<TValue>? AssetReference
    {
        get => _assetReference;
        set
        {
            _assetReference = value;
            if (value is not null)
            {
                Value = value.Value;
            }
        }
    }

    private ValueAsset<TValue>? BackingAsset => _useValue ? null : _assetReference;

    public static implicit operator TValue(ValueReference<TValue> reference) => reference.Value;
}
