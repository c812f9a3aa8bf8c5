/*
 * Acts as the pooled side of a glyph. OnGenerate remembers the parent it was made under and
 * reports to the ImageTextPool there, which sets the type and pivot, calls Init and sets the
 * sprite. A printer then parents and sizes the glyph, and ReturnToPool sends it back by way of
 * OwnPool.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Toolkit;

namespace Orvella.UI;

/// <summary>One pooled glyph: a cell in a row, with a picture inside.</summary>
public sealed class ImageTextModuleOnCanvas : Component, IPoolObject
{
    private static readonly Vector2 PunctuationPivot = new(0.5f, 0.5f);

    [Authored]
    internal Image _imageText = null!;

    [Authored]
    internal PunctuationControlModule _punctuationControlModule = null!;

    private CharacterType _characterType = CharacterType.None;
    private Vector2 _pivot;
    private Transform? _initParent;

    public IPoolBase? OwnPool { get; set; }

    public void Init()
    {
        _punctuationControlModule.Init();
        // Applies the stored values, so SetCharacterType and SetPivot must come before Init.
        // Commas and periods ignore the theme's pivot and use the centre.
        _punctuationControlModule.SetPivot(
            _characterType is CharacterType.Comma or CharacterType.Period ? PunctuationPivot : _pivot
        );
    }

    public void SetCharacterType(CharacterType type) => _characterType = type;

    public void SetPivot(Vector2 pivot) => _pivot = pivot;

    public void SetColor(Color color) => _imageText.Color = color;

    public void SetSpriteToImage(Sprite? sprite)
    {
        _imageText.Sprite = sprite;
        SceneObject.Name = sprite?.Name ?? SceneObject.Name;
    }

    public void SetImageSize(Vector2 size)
    {
        SceneObject.Rect.SizeDelta = size;
        _punctuationControlModule.SetSize(size);
    }

    public void SetParent(Transform? parent)
    {
        // Going last among the siblings makes the order of taking the order in the row. The scale
        // is reset so that none is carried over from an earlier parent.
        Transform.SetParent(parent, keepWorldPlacement: false);
        Transform.MoveToLastSibling();
        Transform.LocalScale = Vector3.One;
    }

    public void ReturnToPool() => OwnPool?.Return(this);

    public void OnGenerate()
    {
        _initParent = Transform.Parent;
        _initParent?.SceneObject.Get<ImageTextPool>()?.OnGlyphMade(this);
    }

    public void OnGet() => SceneObject.SetActive(true);

    public void OnReturn()
    {
        // The glyph or its first parent may already be destroyed, and then there is nothing to
        // move.
        if (this.IsAlive() && _initParent.IsAlive())
        {
            SetParent(_initParent);
        }
    }

    public void OnTerminate()
    {
        _initParent = null;
        _punctuationControlModule.Release();
    }
}
