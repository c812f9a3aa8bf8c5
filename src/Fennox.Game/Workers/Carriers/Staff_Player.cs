/*
 * Keeps the player's full-stack notice in step with the stack: each piece received or given runs
 * the check again, and Converter_Giver also calls ToggleWarning and HideWarning directly as the
 * player enters and leaves.
 */
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Interface;

namespace Fennox.Workers;

/// <summary>The player on foot, with a notice while the stack is full.</summary>
public sealed class Staff_Player : StaffBase
{
    [Authored]
    internal UI_NotificationDisplay _maxCapacity = null!;

    public void ToggleWarning()
    {
        if (HasSpaceOnStack())
        {
            HideWarning();
        }
        else
        {
            _maxCapacity.Show();
        }
    }

    public void HideWarning() => _maxCapacity.Hide();

    protected override void OnWake()
    {
        _stack.ObjectReceived += ToggleWarning;
        _stack.OnGiveObject += ToggleWarning;
    }

    protected override void OnDestroy()
    {
        _stack.ObjectReceived -= ToggleWarning;
        _stack.OnGiveObject -= ToggleWarning;
        base.OnDestroy();
    }

    /// <summary>
    /// Adapts the check to the stack events' signature; the piece itself does not matter, only the
    /// room left.
    /// </summary>
    private void ToggleWarning(ChoppableResourceAnimated item) => ToggleWarning();
}
