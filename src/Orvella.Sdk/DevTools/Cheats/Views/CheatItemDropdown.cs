/*
 * Fills a dropdown with the cheat's options, selects a starting one and passes the chosen index to
 * the callback on a click.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Util.Cheat.Context;

namespace Orvella.Util.Cheat;

/// <summary>The row of a cheat that takes the chosen option when its button is clicked.</summary>
public sealed class CheatItemDropdown : CheatItemView
{
    [Authored]
    internal Dropdown _dropdown = null!;

    [Authored]
    internal Button _buttonExecute = null!;

    protected override bool TryBind(ICheatContext cheatContext, string status)
    {
        if (cheatContext is not CheatDropdownContext context)
        {
            return false;
        }

        _dropdown.SetOptions(context.StringOptions);
        _dropdown.SetSilently(InitialIndex(context, status));
        _buttonExecute.Clicked.AddListener(() => OnExecuteClicked(context));
        return true;
    }

    /// <summary>
    /// Tries the stored index, then the default, then 0. With 3 options and a default of 1, a
    /// stored "2" gives 2, while "5" or an empty status gives 1; were the default 7, they would
    /// give 0.
    /// </summary>
    private static int InitialIndex(CheatDropdownContext context, string status)
    {
        if (int.TryParse(status, out var stored) && IsOption(context, stored))
        {
            return stored;
        }

        return IsOption(context, context.DefaultIndex) ? context.DefaultIndex : 0;
    }

    private static bool IsOption(CheatDropdownContext context, int index) =>
        index >= 0 && index < context.StringOptions.Count;

    private void OnExecuteClicked(CheatDropdownContext context)
    {
        // With an empty option list even the fallback 0 is no option, so the callback is not run.
        if (IsOption(context, _dropdown.Index))
        {
            context.OnCheatExecute?.Invoke(_dropdown.Index);
        }
    }
}
