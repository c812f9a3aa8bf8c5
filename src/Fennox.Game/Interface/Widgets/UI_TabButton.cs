/*
 * Reports a click to listeners instead of selecting itself; once told its state, it stores it,
 * tints the image and switches the paired view on or off.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>One tab of a <see cref="UI_TabController"/>.</summary>
public sealed class UI_TabButton : Component
{
    [Authored]
    internal Image _tabImage = null!;

    [Authored]
    internal Color _unselected = Color.Grey;

    [Authored]
    internal Color _selectedColor = Color.White;

    private UI_TabView? _view;

    public event Action<UI_TabButton>? Clicked;

    public bool IsSelected { get; private set; }

    public void Initialize(UI_TabView view) => _view = view;

    public void OnClick() => Clicked?.Invoke(this);

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        _tabImage.Color = selected ? _selectedColor : _unselected;
        // Until Initialize has paired a view, only the flag and the tint change.
        _view?.SceneObject.SetActive(selected);
    }
}
