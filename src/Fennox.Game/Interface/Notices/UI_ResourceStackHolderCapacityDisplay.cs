/*
 * Reacts to two events of the stack holder, from OnStart to OnDestroy. A change of the full state
 * shows or hides the bubble, and a change of the object count moves it to the new top.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Shows a bubble on top of a carrier's stack while the stack is full.</summary>
public sealed class UI_ResourceStackHolderCapacityDisplay : Component
{
    [Authored]
    internal UI_NotificationDisplay _notificationDisplay = null!;

    [Authored]
    internal ResourceStackHolder _stackHolder = null!;

    [Authored]
    internal Vector3 _maxCapacityAlertLocalPositionOffset;

    protected override void OnStart()
    {
        _stackHolder.CapacityReachedChanged += ShowOrHide;
        _stackHolder.ObjectCountChanged += FollowStackTop;
    }

    protected override void OnDestroy()
    {
        _stackHolder.CapacityReachedChanged -= ShowOrHide;
        _stackHolder.ObjectCountChanged -= FollowStackTop;
    }

    private void ShowOrHide()
    {
        if (!_stackHolder.IsMaxCapacity)
        {
            _notificationDisplay.Hide();
            return;
        }

        // Placed before it is shown, so it does not pop up at the height of an earlier stack.
        FollowStackTop();
        _notificationDisplay.Show();
    }

    private void FollowStackTop()
    {
        // Below capacity the bubble is left where it is, so it shrinks away in place.
        if (_stackHolder.IsMaxCapacity)
        {
            // Only the height of the top object counts: an offset of (0, 1, 0) and a top at 2.5
            // give (0, 3.5, 0).
            _notificationDisplay.Transform.LocalPosition =
                _maxCapacityAlertLocalPositionOffset + Vector3.Up * _stackHolder.TopObjectPosition.Y;
        }
    }
}
