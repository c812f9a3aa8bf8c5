using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Fits a rectangle to the part of the screen that nothing covers.</summary>
public sealed class UI_SafeAreaController : Component
{
    [Authored]
    internal Canvas _canvas = null!;

    [Authored]
    internal UiRect _safeAreaRectTransform = null!;

    protected override void OnWake()
    {
        var size = _canvas.PixelRect.Size;
        _safeAreaRectTransform.SetAnchors(Screen.SafeArea.Min / size, Screen.SafeArea.Max / size);
    }
}
