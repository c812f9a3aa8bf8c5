using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Progression;

/// <summary>Turns a press on a part of a world-space popup into an event.</summary>
public sealed class MetaWorldSpaceCanvasUIPart : Component, IPressHandler
{
    [Authored]
    internal SceneEvent _onClickEvent = new();

    public SceneEvent OnClickEvent => _onClickEvent;

    public void OnPress(PointerEvent pointer) => _onClickEvent.Raise();
}
