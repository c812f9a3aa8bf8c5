using Fennox.Engine.Scenes;

namespace Fennox.Engine.Ui;

/// <summary>A control that a click turns on or off.</summary>
public class Toggle : Control, IClickHandler
{
    private bool _isOn;

    public SceneEvent<bool> Changed { get; } = new();

    /// <summary>Raised after <see cref="Changed"/> when it was the player who flipped the toggle.</summary>
    public SceneEvent Clicked { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                _isOn = value;
                Changed.Raise(value);
            }
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool isOn) => _isOn = isOn;

    public void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            IsOn = !IsOn;
            Clicked.Raise();
        }
    }
}
