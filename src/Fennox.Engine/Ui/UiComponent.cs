using Fennox.Engine.Scenes;

namespace Fennox.Engine.Ui;

/// <summary>A component that lives on an interface rectangle.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => SceneObject.Rect;
}
