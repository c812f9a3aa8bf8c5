using Fennox.Engine.Scenes;

namespace Orvella.UI;

/// <summary>Holds on to the object that glyphs are modelled on.</summary>
public sealed class ImageTextModule : Component
{
    [Authored]
    internal SceneObject? _baseTemplate;

    public SceneObject? GetBaseTemplate() => _baseTemplate;

    public void Release() => _baseTemplate = null;
}
