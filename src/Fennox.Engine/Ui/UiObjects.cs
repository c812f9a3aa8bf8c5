using Fennox.Engine.Scenes;

namespace Fennox.Engine.Ui;

/// <summary>Makes and reads scene objects whose transform is a rectangle.</summary>
public static class UiObjects
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The object's transform, which has to be a rectangle.</summary>
        public UiRect Rect =>
            sceneObject.Transform as UiRect
            ?? throw new InvalidOperationException($"{sceneObject} is not an interface rectangle.");

        /// <summary>Makes a rectangle under this object, 100 units square and in its middle.</summary>
        public SceneObject UiChild(string name) => new(name, sceneObject, new UiRect());
    }
}
