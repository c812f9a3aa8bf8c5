/*
 * Shifts the toast from its template position by the offset in the settings, and passes the look
 * on to the panel.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.Toolkit;

/// <summary>The root of the toast's template, which places the panel on the screen.</summary>
public sealed class SimpleToastMessageView : Component
{
    [Authored]
    internal UiRect _rtfAlign = null!;

    [Authored]
    internal SimpleToastMessageItemView _itemView = null!;

    [Authored]
    internal Canvas? _canvas;

    private Vector2? _orgAlignPos;

    public void Init(
        Vector2 positionOffset,
        Sprite? bgSprite,
        Color bgColor,
        Font? fontAsset,
        Material? fontMaterial
    )
    {
        // The template position is kept from the first call, so repeated calls do not add up: 100
        // with an offset of 10 gives 110 each time.
        _orgAlignPos ??= _rtfAlign.AnchoredPosition;
        _rtfAlign.AnchoredPosition = _orgAlignPos.Value + positionOffset;
        _itemView.Init(bgSprite, bgColor, fontAsset, fontMaterial);
    }

    public void SetSortingOrder(int order)
    {
        // Falls back to a canvas on this same object if none was assigned.
        _canvas ??= SceneObject.Get<Canvas>();
        _canvas?.SortOrder = order;
    }
}
