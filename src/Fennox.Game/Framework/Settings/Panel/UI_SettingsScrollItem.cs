using System.Globalization;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A pair of arrows that steps round the choices of a setting.</summary>
public sealed class UI_SettingsScrollItem : UI_SettingsItemBase
{
    [Authored]
    internal int _maxIndex;

    [Authored]
    internal SceneEvent<int> _valueUpdated = new();

    private int _currentIndex;

    private string IndexText => _currentIndex.ToString(CultureInfo.InvariantCulture);

    public void Scroll(int direction)
    {
        _currentIndex += direction;
        if (_currentIndex > _maxIndex)
        {
            _currentIndex = 0;
        }
        else if (_currentIndex < 0)
        {
            _currentIndex = _maxIndex;
        }

        _valueUpdated.Raise(_currentIndex);
        Setting = IndexText;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _currentIndex = Setting.ToInt();
        _valueUpdated.Raise(_currentIndex);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SendAnalyticsEvent(IndexText);
    }

    /// <summary>The choice is shown only by whatever is wired to <see cref="_valueUpdated"/>.</summary>
    protected override void UpdateVisualStatus(string value) { }
}
