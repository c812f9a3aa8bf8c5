/*
 * Flips between shown and hidden on each click, where _isActive means that the category is hidden.
 * A click recolours the button, edits the Filters list that Debug_UI_Analytics owns, and then
 * raises Filtered so that the view applies the list to its entries.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.DevTools;

/// <summary>Hides one category in the analytics view, and shows it again on the next click.</summary>
public sealed class Debug_UI_AnalyticsFilterButton : Component
{
    [Authored]
    internal Debug_UI_Analytics _analyticsDebugMenu = null!;

    [Authored]
    internal Button _button = null!;

    [Authored]
    internal Label _text = null!;

    /// <summary>The button's colour while its category is hidden.</summary>
    [Authored]
    internal Color _selectedColor = Color.White;

    private Image _buttonImage = null!;
    private Color _baseColor;
    /// <summary>
    /// Starts false to agree with Debug_UI_Analytics, which adds each button's category to Filters
    /// when it wakes.
    /// </summary>
    private bool _isActive;
    private string _category = "";

    public event Action? Filtered;

    public void Initialize(string category)
    {
        _category = category;
        _text.Text = category;
    }

    protected override void OnWake()
    {
        _buttonImage = _button.Image!;
        // Read before any click can recolour the image, so that the authored colour can be
        // restored.
        _baseColor = _buttonImage.Color;
        _button.Clicked.AddListener(Filter);
    }

    protected override void OnDestroy() => _button.Clicked.RemoveAllListeners();

    private void Filter()
    {
        _isActive = !_isActive;
        _buttonImage.Color = _isActive ? _selectedColor : _baseColor;
        if (_isActive)
        {
            _analyticsDebugMenu.Filters.Remove(_category);
        }
        else
        {
            _analyticsDebugMenu.Filters.Add(_category);
        }

        // Raised last, because the handler reads Filters and must find it already changed.
        Filtered?.Invoke();
    }
}
