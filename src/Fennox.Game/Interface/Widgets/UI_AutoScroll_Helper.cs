using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Scrolls a list to an item. The list's content needs its pivot at the bottom.</summary>
public sealed class UI_AutoScroll_Helper : Component
{
    [Authored]
    internal ScrollView _scrollRect = null!;

    public void ScrollTo(Transform? target)
    {
        if (_scrollRect.IsGone() || target.IsGone())
        {
            return;
        }

        var content = _scrollRect.Content;
        Layout.RebuildNow(content);

        if (content.Size.Y > 0f)
        {
            var height = content.InverseTransformPoint(target.Position).Y;
            _scrollRect.VerticalPosition = Scalar.Clamp01(height / content.Size.Y);
        }
    }
}
