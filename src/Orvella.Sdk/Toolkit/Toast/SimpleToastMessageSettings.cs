using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.Toolkit;

/// <summary>The look and place of the SDK's toast; what is left empty stays as the template has it.</summary>
public sealed class SimpleToastMessageSettings : DataAsset
{
    [Authored]
    internal Sprite? _bgSprite;

    [Authored]
    internal Color _bgColor = new(0f, 0f, 0f, 0.5f);

    [Authored]
    internal Vector2 _posOffset;

    [Authored]
    internal Font? _fontAsset;

    [Authored]
    internal Material? _fontMaterial;

    [Authored]
    internal int _sortingOrder = 20;

    public Sprite? BgSprite => _bgSprite;
    public Color BgColor => _bgColor;
    public Vector2 PositionOffset => _posOffset;
    public Font? FontAsset => _fontAsset;
    public Material? FontMaterial => _fontMaterial;
    public int SortingOrder => _sortingOrder;
}
