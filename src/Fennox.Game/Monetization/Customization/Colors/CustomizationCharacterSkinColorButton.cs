/*
 * Shows one colour and, when pressed, runs the action it was given in Initialize, marks itself as
 * selected and raises ChoseColor so that its owner can unmark the other swatches.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>One swatch of the skin palette.</summary>
public sealed class CustomizationCharacterSkinColorButton : Component
{
    [Authored]
    internal Image _colorImage = null!;

    [Authored]
    internal Image _backgroundImage = null!;

    [Authored]
    internal Button _button = null!;

    [Authored]
    internal Color _selectedBackgroundColor = Color.White;

    [Authored]
    internal Color _defaultBackgroundColor = Color.White;

    private Action? _changeColorAction;

    public event Action<CustomizationCharacterSkinColorButton>? ChoseColor;

    public void Initialize(Color displayColor, Action changeColorAction)
    {
        _colorImage.Color = displayColor;
        _changeColorAction = changeColorAction;
    }

    /// <summary>
    /// Also called from code to select a swatch without a click. It marks only itself; removing the
    /// old mark is left to the listeners of ChoseColor.
    /// </summary>
    public void ChangeSkinColor()
    {
        _changeColorAction?.Invoke();
        _backgroundImage.Color = _selectedBackgroundColor;
        ChoseColor?.Invoke(this);
    }

    public void DeselectButton() => _backgroundImage.Color = _defaultBackgroundColor;

    protected override void OnWake() => _button.Clicked.AddListener(ChangeSkinColor);
}
