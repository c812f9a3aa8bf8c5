/*
 * Shows a stored on/off value as a check icon and reports each flip to the cheat.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Util.Cheat.Context;

namespace Orvella.Util.Cheat;

/// <summary>The row of a cheat that is switched on and off.</summary>
public sealed class CheatItemCheckBox : CheatItemView
{
    [Authored]
    internal Button _buttonExecute = null!;

    [Authored]
    internal SceneObject _iconCheck = null!;

    protected override bool TryBind(ICheatContext cheatContext, string status)
    {
        if (cheatContext is not CheatCheckboxContext context)
        {
            return false;
        }

        // Text that is not a boolean, such as the empty status of a cheat never set, counts as
        // off.
        _iconCheck.SetActive(bool.TryParse(status, out var isOn) && isOn);
        _buttonExecute.Clicked.AddListener(() => Flip(context));
        return true;
    }

    private void Flip(CheatCheckboxContext context)
    {
        // The icon's active state is the row's only record of the value, so nothing else may
        // toggle it.
        var isOn = !_iconCheck.IsActiveSelf;
        _iconCheck.SetActive(isOn);
        context.OnToggle?.Invoke(isOn);
    }
}
