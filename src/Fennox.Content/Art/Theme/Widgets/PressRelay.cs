using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

/// <summary>Tells wired calls when the pointer takes hold of its object and when it lets go.</summary>
public sealed class PressRelay : Component, IPressHandler
{
    [Authored]
    internal SceneEvent<bool> _heldChanged = new();

    public void OnPress(PointerEvent pointer) => _heldChanged.Raise(true);

    public void OnRelease(PointerEvent pointer) => _heldChanged.Raise(false);
}
