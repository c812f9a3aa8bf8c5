/*
 * Holds the picture's rectangle from Init until Release; outside that span SetPivot and SetSize do
 * nothing, so Init has to come first.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.UI;

/// <summary>Hangs a glyph's picture inside its cell.</summary>
public sealed class PunctuationControlModule : Component
{
    private UiRect? _rtf;

    public void Init() => _rtf = SceneObject.Rect;

    public void SetPivot(Vector2 pivot) => _rtf?.Pivot = pivot;

    public void SetSize(Vector2 size)
    {
        _rtf?.SizeDelta = size;
        _rtf?.AnchoredPosition = Vector2.Zero;
    }

    public void Release() => _rtf = null;
}
