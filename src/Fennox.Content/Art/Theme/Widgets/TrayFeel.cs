using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

/// <summary>Grows a tray out of its button as it slides away from it, and shows the tray's news on that button.</summary>
/// <remarks>Folded, the tray is a point in the button's middle, so a hand that points into it points at the button.</remarks>
public sealed class TrayFeel : Component
{
    [Authored]
    internal UiRect _tray = null!;

    [Authored]
    internal UiRect _button = null!;

    [Authored]
    internal float _travel;

    [Authored]
    internal SceneObject _news = null!;

    private List<NewsDot> _dots = [];

    protected override void OnStart() =>
        _dots = _tray.SceneObject.GetAllInChildren<NewsDot>(includeInactive: true);

    protected override void OnLateFrame()
    {
        var openness = Vector2.Distance(_tray.AnchoredPosition, _button.AnchoredPosition) / _travel;
        _tray.LocalScale = new Vector3(openness);
        _news.SetActive(openness == 0f && _dots.Exists(static dot => dot.IsActiveAndEnabled));
    }
}
