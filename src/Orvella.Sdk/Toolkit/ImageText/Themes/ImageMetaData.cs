using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Orvella.UI;

/// <summary>The picture and the cell of one glyph.</summary>
public sealed class ImageMetaData
{
    internal static readonly Vector2 UsualPivot = new(0.5f, 0f);
    internal static readonly Vector2 UsualSize = new(100f, 100f);

    [Authored]
    internal string _characterImagePaths = "";

    /// <summary>For the app's own use: the pools load their sprites by path.</summary>
    [Authored]
    internal Sprite? _sprite;

    [Authored]
    internal Vector2 _pivot = UsualPivot;

    [Authored]
    internal Vector2 _size = UsualSize;

    public string CharacterImagePath => _characterImagePaths;
    public Sprite? Sprite => _sprite;
    public Vector2 Pivot => _pivot;
    public Vector2 Size => _size;
}
