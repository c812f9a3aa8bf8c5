/*
 * Connects a button row to its cheat's callback.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Util.Cheat.Context;

namespace Orvella.Util.Cheat;

/// <summary>The row of a cheat that runs on a click.</summary>
public sealed class CheatItemButton : CheatItemView
{
    [Authored]
    internal Button _buttonExecute = null!;

    protected override bool TryBind(ICheatContext cheatContext, string status)
    {
        if (cheatContext is not CheatButtonContext context)
        {
            return false;
        }

        // OnClick is read at the moment of the click, so a callback set after the row was made
        // still runs, and a missing one does nothing.
        _buttonExecute.Clicked.AddListener(() => context.OnClick?.Invoke());
        return true;
    }
}
