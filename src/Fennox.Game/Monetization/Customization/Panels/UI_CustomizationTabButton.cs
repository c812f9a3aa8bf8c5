/*
 * Turns a press on a tab into its index and shows by colour whether the tab is open. Initialize
 * supplies the index and the callback and registers the button with the controller for its type;
 * OnDestroy takes it out again.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>Opens one category of a customization panel.</summary>
public sealed class UI_CustomizationTabButton : Component
{
    [Authored]
    internal Color _normalColor = Color.White;

    [Authored]
    internal Color _selectedColor = Color.White;

    [Authored]
    internal Image _backgroundImage = null!;

    private int _tabIndex;
    private CustomizationControllerBase? _customizationController;
    private Action<int>? _tabSelected;

    public event Action<int>? TabSelected;

    public void Initialize(int tabIndex, CustomizationType type, Action<int> tabSelected)
    {
        _tabIndex = tabIndex;
        _tabSelected = tabSelected;

        // Leaves the earlier controller before joining the next, so repeated calls do not pile up
        // registrations.
        _customizationController?.UnregisterTabButton(this);
        _customizationController = CustomizationManager.GetCustomizationController(type);
        _customizationController?.RegisterTabButton(this);
    }

    public void OnClickTabButton()
    {
        // The callback from Initialize runs first, so TabSelected listeners are told after it has
        // dealt with the switch.
        _tabSelected?.Invoke(_tabIndex);
        TabSelected?.Invoke(_tabIndex);
    }

    public void ChangeStatus(bool selected) =>
        _backgroundImage.Color = selected ? _selectedColor : _normalColor;

    protected override void OnDestroy() => _customizationController?.UnregisterTabButton(this);
}
