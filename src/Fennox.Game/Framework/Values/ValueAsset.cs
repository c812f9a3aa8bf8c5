using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>One value shared by everything that refers to the asset, for the whole run.</summary>
public abstract class ValueAsset<T> : DataAsset, IValueAsset
{
    [Authored]
    internal T _value = default!;

    /// <summary>Raised only when the value really changes.</summary>
    public event Action<T>? ValueChanged;

    public virtual T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
            {
                return;
            }

            _value = value;
            InvokeValueChangedEvent();
        }
    }

    public void InvokeValueChangedEvent() => ValueChanged?.Invoke(_value);
}
