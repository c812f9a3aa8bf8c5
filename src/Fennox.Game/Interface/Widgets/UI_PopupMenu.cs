/*
 * Spreads child rectangles from a collapse point, or stacks them on it. Waking collects the
 * children once and places them without animation; each toggle flips the state and runs the same
 * placement, tweened if the menu animates.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>A row of buttons that folds out from one point.</summary>
public sealed class UI_PopupMenu : Component
{
    [Authored]
    internal Vector2 _itemSpacing;

    [Authored]
    internal float _expandDuration;

    [Authored]
    internal Ease _expandEase;

    [Authored]
    internal float _collapseDuration;

    [Authored]
    internal Ease _collapseEase;

    [Authored]
    internal UiRect _collapsePoint = null!;

    [Authored]
    internal UiRect _itemsParent = null!;

    [Authored]
    internal bool _animate;

    private bool _expanded;
    private UiRect[] _items = [];

    public void ToggleState()
    {
        _expanded = !_expanded;
        Arrange(_animate);
    }

    protected override void OnWake()
    {
        _items = [.. _itemsParent.Children.ToArray().OfType<UiRect>()];
        Arrange(animate: false);
    }

    private void Arrange(bool animate)
    {
        var (spacing, duration, ease) = _expanded
            ? (_itemSpacing, _expandDuration, _expandEase)
            : (Vector2.Zero, _collapseDuration, _collapseEase);
        // Tweens of an earlier toggle carry this component as target; left alive, they would pull
        // the items towards the old positions.
        Tweens.KillOf(this);

        for (var i = 0; i < _items.Length; i++)
        {
            // Even the first item stands one step off: a spacing of (0, 50) gives offsets of 50,
            // 100 and 150.
            var position = _collapsePoint.AnchoredPosition + spacing * (i + 1);
            if (animate)
            {
                _items[i].TweenAnchoredPosition(position, duration).WithEase(ease).WithTarget(this);
            }
            else
            {
                _items[i].AnchoredPosition = position;
            }
        }
    }
}
